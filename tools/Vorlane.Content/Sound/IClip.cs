namespace Vorlane.Content.Sound;

/// <summary>The recipe for one audio file.</summary>
internal interface IClip
{
    /// <summary>The name by which the game asks for it.</summary>
    string Name { get; }

    Level Level { get; }

    /// <summary>The sound, at any loudness, and the same on every call.</summary>
    Track Render();
}
