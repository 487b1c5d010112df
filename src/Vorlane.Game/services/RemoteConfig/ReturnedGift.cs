namespace Vorlane.Game.Services;

/// <summary>The operator's welcome-back gift.</summary>
/// <param name="Text">The message, to be shown as plain text.</param>
public sealed record ReturnedGift(string Text, ItemType Type, int Count)
{
    /// <summary>Null if the remote value is empty or malformed.</summary>
    internal static ReturnedGift? Parse(string json) =>
        JsonFields.Parse(json) is { } fields
        && fields.Text("text") is { } text
        && (ItemType?)fields.Int("type") is { } type and not ItemType.NONE
        && Enum.IsDefined(type)
        && fields.Int("count") is { } count and >= 1
            ? new ReturnedGift(text, type, count)
            : null;
}
