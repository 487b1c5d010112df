using static Vorlane.Game.Data.EventInfo;

namespace Vorlane.Game.Features;

/// <summary>What the hub's rows count down to, and how they write it. A time that has passed reads as zero.</summary>
public static class EventCountdown
{
    private const int FewestDaysSpelledOut = 3;

    /// <summary>When a running event ends or a resting one starts; null if there is nothing to count.</summary>
    public static DateTimeOffset? DeadlineOf(EventInfo info) => LocalDeadlineOf(info) is { } local ? TimeTool.MomentOf(local) : null;

    /// <summary>"3d 04h 05m" from three days on, and "71:59:59" below.</summary>
    public static string Format(TimeSpan left) => left switch
    {
        { Ticks: < 0 } => Format(TimeSpan.Zero),
        { Days: >= FewestDaysSpelledOut } => $"{left.Days}d {left.Hours:D2}h {left.Minutes:D2}m",
        _ => $"{(int)left.TotalHours:D2}:{left.Minutes:D2}:{left.Seconds:D2}",
    };

    /// <summary>Leaves whole days out.</summary>
    public static string FormatWithinDay(TimeSpan left) => Format(left - TimeSpan.FromDays(left.Days));

    private static DateTime? LocalDeadlineOf(EventInfo info) => (info.type, info.status) switch
    {
        (_, EventStatus.UNLOCK) => null,
        (EventType.COOKIE, _) => NextCookieTime(),

        // With every picture finished, nothing is left to start again.
        (EventType.JIGSAW, _) when JigsawModel.Inst.IsCompleteAllPicture() => null,
        _ when !TournamentController.Inst.Active => null,

        // The jigsaw rests while a tournament runs, so the two take turns.
        (EventType.TOURNAMENT, EventStatus.PROGRESS) or (EventType.JIGSAW, EventStatus.DONE) => TournamentModel.Inst.EndTime(),
        _ => TournamentModel.Inst.StartTime(),
    };

    private static DateTime? NextCookieTime()
    {
        if (CookieModel.RecordedSecond is not { } second)
        {
            return null;
        }

        var now = Run.Clock.Now;
        var next = now.Date.AddDays(1) + TimeTool.GetDatetimeFromUtcsecond(second).TimeOfDay;
        Run.Log.Info($"even调试nextTimeString:{second}");
        Run.Log.Info($"even调试nextTime:{next}");
        Run.Log.Info($"even调试nowTime:{now}");
        return next;
    }
}
