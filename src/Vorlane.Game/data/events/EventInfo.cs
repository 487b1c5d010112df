namespace Vorlane.Game.Data;

/// <summary>One row of the events screen.</summary>
/// <param name="totalProgress">What there is to collect; for the tournament, the player's score.</param>
/// <param name="progress">What has been collected; for the tournament, the player's ranking.</param>
public sealed record EventInfo(
    string eventName, EventInfo.EventStatus status, EventInfo.EventType type, int unlockLevel, int totalProgress, int progress)
{
    public enum EventType
    {
        COOKIE,
        JIGSAW,
        TOURNAMENT,
    }

    public enum EventStatus
    {
        /// <summary>Still locked.</summary>
        UNLOCK,
        PROGRESS,

        /// <summary>Nothing more to do for now.</summary>
        DONE,
    }
}
