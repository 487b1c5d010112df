namespace Vorlane.Game.Services;

/// <summary>The rule for addresses that come from outside the code.</summary>
public static class WebAddress
{
    /// <summary>Null unless the text is a full http or https address.</summary>
    public static Uri? Parse(string? text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" ? address : null;
}
