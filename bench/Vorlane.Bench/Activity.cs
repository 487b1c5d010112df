namespace Vorlane.Bench;

/// <summary>What the game was busy with in a frame, as the tables name it.</summary>
internal static class Activity
{
    public const string Loading = "loading";
    public const string Idle = "idle";
    public const string Drag = "dragging";
    public const string Reveal = "revealing";
    public const string Coins = "flying coins";
    public const string Popup = "opening a popup";
    public const string Scroll = "scrolling the map";
    public const string Change = "change of screen";

    /// <summary>Those whose 99th percentile has a goal.</summary>
    public static readonly string[] Busy = [Drag, Reveal, Coins, Popup, Scroll];
}
