using Vorlane.Content.World;

namespace Vorlane.Content.Scenery;

/// <summary>Everything that decides one picture.</summary>
/// <param name="Name">The file's name, and the seed of all that is left to chance.</param>
/// <param name="Variant">Counts the pictures of one kind, so that they take its layouts and both directions in turn.</param>
internal sealed record Subject(string Name, Action<Scene> Paint, Hour Hour, Season Season, int Variant = 0)
{
    /// <summary>The kind of landscape of a chapter's picture.</summary>
    public Landscape? Kind { get; init; }

    /// <summary>Whether the place is dressed for a feast day, with lanterns and flags strung about.</summary>
    public bool Festive { get; init; }

    /// <summary>Replaces the hour's usual colours.</summary>
    public Light? OwnLight { get; init; }

    public bool Matches(string filter) =>
        Name.Contains(filter, StringComparison.Ordinal) || filter == Kind?.ToString();
}
