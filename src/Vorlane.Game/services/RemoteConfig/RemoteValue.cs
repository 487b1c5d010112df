using System.Globalization;

namespace Vorlane.Game.Services;

/// <summary>Remote values travel as texts. Each conversion gives null for a text that is not of its type.</summary>
internal static class RemoteValue
{
    /// <summary>A 64-bit number, cut to its low 32 bits.</summary>
    public static int? ToInt(string text) =>
        long.TryParse(text, CultureInfo.InvariantCulture, out var number) ? unchecked((int)number) : null;

    public static bool? ToBool(string text) =>
        bool.TryParse(text, out var flag) ? flag : ToInt(text) is { } number ? number != 0 : null;
}
