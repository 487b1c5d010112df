/*
 * Tests the daily calendar: which day it offers, what a day's stars pay, and how monthly rewards,
 * replays and videos behave. OpenCalendar stores a star list before launch and opens the calendar
 * from home; Offer then reads the selected day, its caption and whether a video is asked for,
 * counting over the cells that Days returns. In a star list the first entry is the 1st, -1 is an
 * unplayed day, 0 is a day played without stars, and days past the end are unplayed. Some tests
 * open the result window directly instead of solving a level.
 */
using UI.Game;
using Vorlane.Driver;

namespace Vorlane.Game.Tests.Features;

/// <summary>Unless a test says otherwise, it is the 10th of June.</summary>
public sealed class DailyPuzzleTests
{
    [Fact]
    public void ThreeStarsPayTheDayAndAMonthlyRewardAndTheNextMonthStartsEmpty()
    {
        using var game = OpenCalendar([3, 3, 1]);
        // Deleted only now, with the calendar already open, so the guide appears on the way back
        // from the result.
        Run.Prefs.DeleteKey(PrefsKey.GUIDE_DAILY_CALENDAR_SHOULD_SHOW);
        game.Tap("btnPlay");
        game.SolveLevel(collectStars: true);
        game.WaitFor(WindowId.DailyComplete);
        var before = game.Coins;
        game.Wait(seconds: 2);
        Assert.True(game.IsShown("imgStarThree"));
        game.Tap("DailyComplete/btnOK");
        game.WaitFor(WindowId.Guide);
        // The 3 + 3 + 1 stored stars and the 3 new ones make 10. The day pays 25 and the monthly
        // reward then adds 200, so the coins rise by 225 in all.
        Assert.Equal((before + 25, "10"), (game.Coins, game.TextOf("txtStarCnt")));
        game.Wait(seconds: 2);
        Assert.Equal(before + 225, game.Coins);

        game.TapAt(new(20, 1900));
        game.Tap("btnBack");
        Assert.Equal([WindowId.Game], game.Windows);
        Assert.Equal("LEVEL 12", game.TextOf("txtLevel"));

        // The month changes while the game is not running, so the relaunch has to start July
        // without June's stars or claims.
        game.KillAndRelaunch(meanwhile: () => game.Clock.SetLocalNow(new DateTime(2026, 7, 1, 9, 0, 0)));
        game.TapWhenReady("DailyBonus/btnCollect");
        game.TapWhenReady("btnDaily");
        Assert.Equal(("July  2026", "0"), (game.TextOf("txtDate"), game.TextOf("txtStarCnt")));
        Assert.False(game.IsShown("comClaimed1"));
        Assert.Equal((1, "PLAY", false), Offer(game));
    }

    [Fact]
    public void TheLastDayOfTheMonthCanBePlayedWhileTheMonthsAreStillBeingRead()
    {
        // Launches without OpenCalendar, whose pause would give the months time to load.
        using var game = GameDriver.Launch(new LaunchOptions
        {
            AtLevel = 12,
            Clock = new VirtualClock(new DateTime(2026, 7, 31, 9, 0, 0)),
        });
        game.TapWhenReady("btnDaily");
        game.TapWhenReady("btnPlay");
        game.WaitFor(WindowId.Game);

        Assert.Equal((true, 31), (GameCfg.Inst.DailyState, game.Level.GameLevelNumber));
    }

    /// <summary>
    /// Weeks start on Sunday. 1 February 2026 is a Sunday, so its 28 days fill cells 0 to 27; 1
    /// August is a Saturday, so its 31 days fill cells 6 to 36.
    /// </summary>
    [Theory]
    [InlineData(2, 0, 27)]
    [InlineData(8, 6, 36)]
    public void TheMonthBeginsUnderItsWeekday(int month, int firstCell, int lastCell)
    {
        using var game = OpenCalendar([], new DateTime(2026, month, 15, 12, 0, 0));
        var list = game.Frame<UIDailyFrame>().lstItem;
        var shown = Enumerable.Range(0, list.ItemCount).Where(cell => list.ItemAt(cell)!.Visible).ToList();
        Assert.Equal((firstCell, lastCell), (shown[0], shown[^1]));
    }

    /// <summary>
    /// Today comes first and is free, while a missed day before it needs a video. In the second
    /// case days 2 and 7 are unplayed and the later one wins. Once all ten are played, the 1st is
    /// offered as a replay.
    /// </summary>
    [Theory]
    [InlineData(new[] { 3, 0 }, 10, "PLAY", false)]
    [InlineData(new[] { 1, -1, 1, 1, 1, 1, -1, 0, 1, 1 }, 7, "PLAY", true)]
    [InlineData(new[] { 0, 0, 0, 0, 0, 0, 0, 0, 0, 0 }, 1, "REPLAY", true)]
    public void TheLatestUnplayedDayIsOffered(int[] stars, int day, string caption, bool needsVideo)
    {
        using var game = OpenCalendar(stars);
        Assert.Equal((day, caption, needsVideo), Offer(game));
    }

    [Fact]
    public void ALaterDayIsLockedAndAnEarlierOneTakesAWholeVideo()
    {
        using var game = OpenCalendar([]);
        // Index 10 is the 11th, one day ahead of the clock, so the selection stays on the 10th.
        game.TapAt(Days(game)[10].StageCenter);
        Assert.Equal((10, "PLAY", false), Offer(game));
        game.Tap(Days(game)[3]);
        game.Tap("btnPlay");
        game.SkipVideo();
        game.Wait(seconds: 1);
        Assert.Equal((4, "PLAY", true), Offer(game));
        game.Tap("btnPlay");
        game.WatchVideo();
        // LevelIndex counts from zero, so the 4th has index 3.
        Assert.Equal((WindowId.Game, 3), (game.TopWindow, GameModel.Inst.CurActiveLevel!.levelData.LevelIndex));
    }

    [Fact]
    public void EachVisitPaysOneMonthlyRewardThatIsDue()
    {
        using var game = OpenCalendar([.. Enumerable.Repeat(2, 20)], new DateTime(2026, 6, 25, 12, 0, 0));
        Assert.Equal(50, game.Frame<UIDailyFrame>().barCollectAward.Value);
        // Twenty days of 2 stars make 40, enough for two rewards. The first visit pays 200, the
        // second 300 more and the third nothing, so the coins stay at 500.
        foreach (var coins in new[] { 200, 500, 500 })
        {
            game.Wait(seconds: 3);
            Assert.Equal(coins, game.Coins);
            game.Tap("btnBack");
            game.TapWhenReady("btnDaily");
        }
    }

    /// <summary>
    /// With a null button the game is killed while the result is still open, and its 25 coins are
    /// paid all the same. Otherwise both buttons are tapped again after the payment, which must add
    /// nothing. The second relaunch would reveal a reward that is paid again at each start.
    /// </summary>
    [Theory]
    [InlineData(0, "btnOK", 10)]
    [InlineData(2, "btnWatch", 60)]
    [InlineData(3, null, 25)]
    public void AFirstResultIsPaidExactlyOnceWheneverTheGameIsKilled(int stars, string? button, int coins)
    {
        using var game = OpenCalendar([]);
        WinTool.OpenWindow(WindowId.DailyComplete, stars);
        game.WaitFor(WindowId.DailyComplete);
        Message.Send(MsgType.COIN_FLY_END);
        if (button is not null)
        {
            game.Tap(button);
            game.WaitUntil(() => game.Coins > 0, "the coins");
            game.TapWhenReady("btnOK");
            game.Tap("btnWatch");
        }

        game.KillAndRelaunch();
        game.KillAndRelaunch();
        Assert.Equal((coins, stars), (game.Coins, DailyModel.Inst.GetStarCnt[9]));
    }

    [Fact]
    public void WithoutAVideoTheResultOffersOnlyOk()
    {
        using var game = OpenCalendar([]);
        game.Platform.Videos.IsAvailable = false;
        WinTool.OpenWindow(WindowId.DailyComplete, 1);
        game.TapWhenReady("btnOK");
        Assert.Equal(("OK", false, 15), (game.TextOf("btnOK"), game.IsShown("btnWatch"), game.Coins));
    }

    [Fact]
    public void AReplayStoresItsStarsButOffersNoCoins()
    {
        // With all ten days played without stars, the offer is the 1st, as a replay behind a
        // video. Its three stars raise the month's total from 0 to 3.
        using var game = OpenCalendar([0, 0, 0, 0, 0, 0, 0, 0, 0, 0]);
        game.Tap("btnPlay");
        game.WatchVideo();
        game.SolveLevel(collectStars: true);
        game.WaitFor(WindowId.DailyComplete);
        var before = game.Coins;
        Assert.Equal(("OK", false, false), (game.TextOf("btnOK"), game.IsShown("btnWatch"), game.IsShown("txtCoins")));
        game.Tap("btnOK");
        Assert.Equal((before, "3"), (game.Coins, game.TextOf("Daily/txtStarCnt")));
    }

    private static GameDriver OpenCalendar(int[] stars, DateTime? now = null)
    {
        var game = GameDriver.Launch(new LaunchOptions
        {
            AtLevel = 12,
            Clock = new VirtualClock(now ?? TestRun.DefaultStart),
            Prepare = () => StoredProgress.DailyStars(stars),
        });
        game.TapWhenReady("btnDaily");
        game.Wait(seconds: 0.8f);
        return game;
    }

    /// <summary>
    /// Cells outside the month are hidden, so dropping them puts the 1st at index 0.
    /// </summary>
    private static List<UIComDailyDay> Days(GameDriver game) =>
        [.. game.Frame<UIDailyFrame>().lstItem.Children.OfType<UIComDailyDay>().Where(cell => cell.Visible)];

    private static (int Day, string Caption, bool NeedsVideo) Offer(GameDriver game)
    {
        var days = Days(game);
        // Fails unless exactly one day is selected, so the position found below is unambiguous.
        var selected = Assert.Single(days, day => day.ctrlState.Is(DailyWindow.DAY_STATE.CUR_SELECT));
        return (days.IndexOf(selected) + 1, game.TextOf("btnPlay"), game.IsShown("btnPlay/txtAd"));
    }
}
