namespace Vorlane.Game.Features;

/// <summary>Why the picture in progress is shown.</summary>
public enum JIGSAW_PROGRESS_WINDOW_TYPE
{
    /// <summary>To introduce the jigsaw.</summary>
    GUIDE = 0,

    PROGRESS = 1,
}
