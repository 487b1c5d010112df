using UI.Game;

namespace Vorlane.Driver;

/// <summary>
/// Plays by pointer alone. From wherever the game stands, it answers whatever is on top until it has what it came for, and
/// it throws if five minutes of game time do not get it there.
/// </summary>
public sealed partial class Player(GameDriver game)
{
    private const float PatienceSeconds = 300;

    /// <summary>The day of the month whose puzzle it is after; null for a normal level.</summary>
    private int? _day;

    /// <summary>The length of the frames in which it waits. Longer ones make a long run faster.</summary>
    public float FrameSeconds { get; set; } = TestRun.FrameSeconds;

    /// <summary>Whether it takes the offers of more coins for a video, or declines them.</summary>
    public bool TakesOffers { get; set; }

    /// <summary>The window that it has to deal with. Toasts and screenshots go away by themselves.</summary>
    private WindowExtend? Top => game.Stage.Windows.OfType<WindowExtend>()
        .LastOrDefault(window => window.windowInfo.windowId is not (WindowId.Reminder or WindowId.Screen));

    private bool IsAtGoal => _day is null
        ? !GameCfg.Inst.DailyState
        : GameCfg.Inst.DailyState && game.Level.GameLevelNumber == _day;

    /// <summary>Goes on until a normal level's tiles are within reach.</summary>
    public void ReachLevel()
    {
        _day = null;
        PlayUntil(() => Top?.ContentPane is UIGameFrame && IsAtGoal && CanSpell(), "a level");
    }

    /// <summary>Finishes the next normal level, and returns its number as the level-complete screen opens.</summary>
    public int FinishLevel()
    {
        _day = null;
        PlayUntilOpening(WindowId.Complete);
        return game.Level.GameLevelNumber;
    }

    /// <summary>Finishes the puzzle of a day of the calendar's month, and returns as its result opens.</summary>
    public void FinishDailyLevel(int day)
    {
        _day = day;
        do
        {
            PlayUntilOpening(WindowId.DailyComplete);
        }
        while (!IsAtGoal);
    }

    /// <summary>Makes one move toward a normal level's end: a tap, a word, or a frame of waiting.</summary>
    public void Move()
    {
        game.Run.MakeCurrent();
        if (game.Platform.Videos.IsShowing || Top is not { } window || !Answer(window))
        {
            game.Step(FrameSeconds);
        }
    }

    private void PlayUntilOpening(WindowId id)
    {
        game.Run.MakeCurrent();
        var old = WindowManager.GetWindow(id);
        PlayUntil(() => WindowManager.GetWindow(id) is { } window && window != old, $"the {id} window");
    }

    private void PlayUntil(Func<bool> isDone, string goal)
    {
        game.Run.MakeCurrent();
        var start = game.Clock.GetUtcNow();
        while (!isDone())
        {
            if ((game.Clock.GetUtcNow() - start).TotalSeconds > PatienceSeconds)
            {
                game.AssertNoUnexpectedErrors();
                throw new TimeoutException($"The player is stuck on the way to {goal}. Open: {string.Join(", ", game.Windows)}.");
            }

            Move();
        }
    }

    private bool CanSpell() => game.PlayScreen.hlLetters.IsShown && game.Tiles.All(game.CanTap);

    /// <summary>Taps the first of the named widgets that is within reach.</summary>
    private bool TapAny(Panel window, params string[] names) =>
        names.Any(name => window.Descendants().Where(widget => widget.Name == name).Any(TryTap));

    private bool TryTap(Widget widget)
    {
        // The point first: looking for it brings up to date which windows cover others.
        if (game.PointOn(widget) is not { } point || widget is not { IsSeen: true, Enabled: true })
        {
            return false;
        }

        game.TapAt(point);
        game.Step(FrameSeconds);
        return true;
    }
}
