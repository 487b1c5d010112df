namespace Vorlane.Game.Features;

/// <summary>The client's view of the weekly tournament. It is not stored, and tells screens of changes by message.</summary>
public sealed partial class TournamentController : SingletonComponent<TournamentController>
{
    public const int NoCountdown = -1;

    /// <summary>Whether the player has unlocked the tournament.</summary>
    public bool Active => GameModel.Inst.HighestLevelNumber >= GameDefineUnlockInfo.Inst.getUnlockLevel(UNLOCK_LEVEL.Tournament);

    /// <summary>Whether a tournament runs, as the service last reported.</summary>
    public bool OnTournament { get; private set; }

    /// <summary>Seconds until the running tournament ends; -1 when no countdown runs.</summary>
    public int Countdown
    {
        get;
        private set
        {
            field = value;
            Message.Send(MsgType.TOURNAMENT_COUNTDOWN_CHANGE, CountdownStr);
        }
    } = NoCountdown;

    public string CountdownStr => FormattingSeconds(Countdown);

    /// <summary>The player's badges in the current or last tournament.</summary>
    public int Score { get; set; }

    /// <summary>Whether the last tournament's award has been collected.</summary>
    public bool GetAward { get; set; } = true;

    /// <summary>The coins won in the last tournament.</summary>
    public int Award { get; set; }

    /// <summary>The player's rank; 0 when not ranked.</summary>
    public int Ranking { get; set; }

    public static string FormattingSeconds(int seconds) => seconds switch
    {
        < 0 => "--:--:--",
        < TimeTool.HOUR_SECOND => TimeTool.FormatSecondToMMSS(seconds, "{0}:{1}"),
        _ => $"{seconds / TimeTool.HOUR_SECOND:D2}:{FormattingSeconds(seconds % TimeTool.HOUR_SECOND)}",
    };

    public static string FormattingRank(int rank) => rank == 0 ? "-" : $"{rank}";

    protected override void OnCreated()
    {
        SurvivesSceneLoads = Register();
        if (SurvivesSceneLoads)
        {
            StartWatch();
        }
    }

    protected override void OnDestroyed()
    {
        TimeManager.Remove(this);
        TimeManager.Remove(_watch);
    }

    private void SetRunning(bool running)
    {
        var changed = running != OnTournament;
        OnTournament = running;
        if (running)
        {
            // Also when nothing changed: the local countdown may have run out ahead of the service's.
            TimeManager.Remove(this);
            TimeManager.Add(1, Tick, isLoop: true, this);
        }
        else if (changed)
        {
            EndCountdown();
        }

        if (changed)
        {
            Message.Send(MsgType.TOURNAMENT_STATUS_CHANGE, running);
        }
    }

    private void Tick()
    {
        Countdown = SecondsLeft;
        if (Countdown <= 0)
        {
            EndCountdown();
            if (!AskedJustNow)
            {
                RequestTournamentStatus(haveDetails: false);
            }
        }
    }

    private void EndCountdown()
    {
        TimeManager.Remove(this);
        Countdown = NoCountdown;
    }
}
