namespace Vorlane.Game.Services;

/// <summary>What a background is for. The names are part of file names and requests.</summary>
public enum BackgroundType
{
    /// <summary>A chapter of the normal levels.</summary>
    Level = 0,

    /// <summary>The home screen.</summary>
    Main = 1,

    Daily = 2,
}
