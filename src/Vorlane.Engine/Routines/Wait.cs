namespace Vorlane.Engine;

/// <summary>What a routine yields: how long it sleeps. Every wait lasts at least until the next frame.</summary>
public readonly record struct Wait(float Duration, Func<bool>? Condition)
{
    public static Wait NextFrame => default;

    public static Wait Seconds(float seconds) => new(seconds, null);

    /// <summary>Sleeps until the condition, tested once a frame, holds.</summary>
    public static Wait Until(Func<bool> condition) => new(0, condition);
}
