using System.Text.RegularExpressions;

namespace Vorlane.Game.Services;

/// <summary>A release that the update prompt can offer.</summary>
/// <param name="Text">The operator's message, to be shown as plain text.</param>
/// <param name="HaveClose">The value of "force_to_receive": despite that name, true gives a prompt that can be closed.</param>
/// <param name="PictureUrl">Empty if there is no picture.</param>
public sealed partial record UpdateOffer(string Version, string Text, bool HaveClose, string PictureUrl)
{
    internal const string VersionMember = "upgdate_to_version";

    /// <summary>The first run of numbers joined by dots, so that "v1.2.3-beta4" counts as 1.2.3.</summary>
    [GeneratedRegex(@"[0-9]+(?:\.[0-9]+)*")]
    private static partial Regex DottedNumbers { get; }

    /// <summary>Null if the remote value is malformed.</summary>
    internal static UpdateOffer? Parse(string json) =>
        JsonFields.Parse(json) is { } fields
        && fields.AnyAsText(VersionMember) is { } version
        && NumbersOf(version) is not null
        && RemoteValue.ToBool(fields.AnyAsText("force_to_receive") ?? "true") is { } haveClose
            ? new UpdateOffer(version, fields.Text("update_text") ?? "", haveClose, fields.Text("pic") ?? "")
            : null;

    /// <summary>Compares number by number, where a missing number counts as 0.</summary>
    internal bool IsNewerThan(string version)
    {
        if (NumbersOf(Version) is not { } offered || NumbersOf(version) is not { } own)
        {
            return false;
        }

        return Enumerable.Range(0, Math.Max(offered.Length, own.Length))
            .Select(place => offered.ElementAtOrDefault(place) - own.ElementAtOrDefault(place))
            .FirstOrDefault(difference => difference != 0) > 0;
    }

    private static int[]? NumbersOf(string version)
    {
        var numbers = DottedNumbers.Match(version).Value.Split('.')
            .Select(part => int.TryParse(part, out var n) ? n : -1).ToArray();
        return numbers.Contains(-1) ? null : numbers;
    }
}
