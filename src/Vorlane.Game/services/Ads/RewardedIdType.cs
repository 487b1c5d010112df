namespace Vorlane.Game.Services;

/// <summary>The placement that a video is shown from.</summary>
public enum RewardedIdType
{
    Normal = 0,

    /// <summary>For the rewards of the level-complete screen.</summary>
    Level = 1,
}
