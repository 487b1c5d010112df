namespace Vorlane.Game.Framework;

/// <summary>What came of opening or sharing an address.</summary>
public enum LinkResult
{
    Opened,

    /// <summary>The address is on the clipboard.</summary>
    Copied,

    /// <summary>The settings name no such address.</summary>
    NotSet,

    Failed,
}
