/*
 * Gathers the live state of the cookie, jigsaw and tournament events into display rows, rebuilt on
 * each call. Each event's method passes its figures to Describe, which settles the status that
 * GetEventInfos then sorts by.
 */
using static Vorlane.Game.Data.EventInfo;

namespace Vorlane.Game.Data;

/// <summary>Sums up the three side events for the events screen. A running tournament puts the other two on hold.</summary>
public sealed class EventModel
{
    /// <summary>
    /// A status's position here is its sort rank; one left out would get -1 from IndexOf and come
    /// first.
    /// </summary>
    private static readonly EventStatus[] StatusOrder = [EventStatus.PROGRESS, EventStatus.UNLOCK, EventStatus.DONE];

    public static EventModel Inst => Run.Single(static () => new EventModel());

    /// <summary>
    /// The pattern also fails on a null Instance, so no controller counts as no tournament.
    /// </summary>
    private static bool TournamentRuns => TournamentController.Instance is { Active: true, OnTournament: true };

    /// <summary>The running events, then the locked ones, then those that are done.</summary>
    public List<EventInfo> GetEventInfos()
    {
        EventInfo[] infos = [GetCookieInfo(), GetJigsawInfo(), GetTournamentInfo()];
        // OrderBy is stable, so equal ranks keep the order above: with all unlocked and a
        // tournament running, ranks 2, 2, 0 give tournament, cookie, jigsaw.
        return [.. infos.OrderBy(info => Array.IndexOf(StatusOrder, info.status))];
    }

    private static EventInfo GetCookieInfo() => Describe(
        GameText.EVENT_COOKIE_TITLE, EventType.COOKIE, UNLOCK_LEVEL.FortuneCookie,
        isDone: CookieModel.Inst.IsCompleted() || TournamentRuns,
        CookieModel.CookiesPerDay, CookieModel.Inst.AwardCount);

    private static EventInfo GetJigsawInfo() => Describe(
        GameText.EVENT_JIGSAW_TITLE, EventType.JIGSAW, UNLOCK_LEVEL.JigsawVorlane,
        isDone: JigsawModel.Inst.IsCompleteAllPicture() || TournamentRuns,
        GameDefine.JIGSAW_CHIP_COUNT, JigsawModel.Inst.CurPictureProgress.Count);

    private static EventInfo GetTournamentInfo() => Describe(
        GameText.EVENT_TOURNAMENT_TITLE, EventType.TOURNAMENT, UNLOCK_LEVEL.Tournament, isDone: !TournamentRuns,
        TournamentController.Instance?.Score ?? 0, TournamentController.Instance?.Ranking ?? 0);

    private static EventInfo Describe(string name, EventType type, UNLOCK_LEVEL feature, bool isDone, int total, int progress)
    {
        var unlocks = GameDefineUnlockInfo.Inst;
        var statusIfUnlocked = isDone ? EventStatus.DONE : EventStatus.PROGRESS;
        // The lock outranks isDone, so a locked event stays UNLOCK even during a tournament.
        var status = unlocks.IsUnlocked(feature) ? statusIfUnlocked : EventStatus.UNLOCK;
        return new EventInfo(name, status, type, unlocks.getUnlockLevel(feature), total, progress);
    }
}
