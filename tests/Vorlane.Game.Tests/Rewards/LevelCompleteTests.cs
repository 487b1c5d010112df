/*
 * Plays the game through GameDriver up to its level-complete screen and checks what the player is
 * paid and which window comes next. Every test launches its own game and reads the screen by
 * widget name once the driver reports that a button can be tapped. The video offer is read back
 * from the button's own text by Offered, so the tests follow whichever reward the game picked. The
 * tournament test opens the screen directly instead of solving a level.
 */
using UI.Game;
using Vorlane.Driver;

namespace Vorlane.Game.Tests.Rewards;

public class LevelCompleteTests
{
    [Fact]
    public void ASolvedLevelCountsUpAndAWatchedVideoPaysItsCoinsOnTheWayToTheNext()
    {
        using var game = GameDriver.Launch(atLevel: 2);
        game.StartLevel();
        game.SolveLevel();
        game.WaitFor(WindowId.Complete);
        var screen = game.Frame<UICompleteFrame>();
        // The screen is read as soon as it opens, before its count-up: 40 points and 1/4 here,
        // against 40 plus the level's letters and 2/4 below.
        Assert.Equal("LEVEL 2 COMPLETE", screen.txtInfo.Text);
        Assert.Equal(("40", "1/4"), (screen.txtGamePoint.Text, screen.comProgress.txtProgress.Text));

        // Coins that land elsewhere do not hurry the player on.
        Message.Send(MsgType.COIN_FLY_END);
        // The button can be tapped only after the count-up, so waiting for it makes the texts read
        // next the final ones.
        game.WaitUntil(() => game.CanTap("btnDone"), "the offer");
        Assert.Equal($"{40 + game.Level.Letters.Length}", game.TextOf("txtGamePoint"));
        Assert.Equal(("2/4", 0.5f), (game.TextOf("txtProgress"), screen.comProgress.imgPro.FillAmount));
        Assert.Equal("Hint unlocked!", game.TextOf("Complete/txtUnlockMessage"));
        Assert.False(game.IsShown("txtThanks"));

        // Both values are taken before any tap, because the payment is later checked as their sum.
        var (coins, offered) = (game.Coins, Offered(game));
        Assert.Contains(offered, GameDefine.LEVEL_REWARD_COINS);
        game.Tap("btnDone");
        game.SkipVideo();
        // A skipped video pays nothing and leaves the screen open, so the same offer can be taken
        // again below.
        Assert.Equal(coins, game.Coins);

        game.TapWhenReady("btnDone");
        game.WatchVideo();
        // Once the video has been watched neither way on can be tapped, so the reward cannot be
        // asked for twice before the window goes.
        Assert.False(game.CanTap("btnDone") || game.CanTap("txtThanks"));
        game.WaitUntilGone(WindowId.Complete);
        game.WaitForTiles();
        Assert.Equal((3, coins + offered), (game.Level.GameLevelNumber, game.Coins));
        Assert.Equal($"{game.Coins}", game.TextOf("Game/txtCoinCnt"));
    }

    [Theory]
    [InlineData(true, "txtThanks")]
    [InlineData(false, "btnDone")]
    public void WithoutAVideoTheNextLevelFollowsUnpaid(bool isVideoReady, string wayOn)
    {
        using var game = GameDriver.Launch(atLevel: 2);
        game.Platform.Videos.IsAvailable = isVideoReady;
        game.StartLevel();
        game.SolveLevel();
        game.WaitUntil(() => game.CanTap(wayOn), "the way on");
        var coins = game.Coins;
        Assert.Equal(!isVideoReady, game.TextOf("btnDone") == "NEXT");
        Assert.Equal(isVideoReady, game.Events.Contains("Level_clear_video_ready"));

        game.Tap(wayOn);
        game.WaitForTiles();
        Assert.Equal((WindowId.Game, 3, coins), (game.TopWindow, game.Level.GameLevelNumber, game.Coins));
    }

    [Fact]
    public void TheLastLevelPaysDoubleAsItEndsAChapterAndLeadsHomeThroughTheDial()
    {
        // The number of levels comes from the running game's configuration, yet the game under
        // test needs it as a launch argument, so a short first launch reads it and is disposed of.
        int lastLevel;
        using (GameDriver.Launch(atLevel: 2))
        {
            lastLevel = GameCfg.Inst.NormalLevels.Count();
        }

        using var game = GameDriver.Launch(lastLevel, prepare: () => StoredProgress.Cookies(opened: 2));
        game.StartLevel();
        game.SolveLevel();
        game.WaitUntil(() => game.CanTap("Complete/btnDone"), "the offer");
        var (coins, offered) = (game.Coins, Offered(game));
        Assert.Contains(offered, GameDefine.LEVEL_REWARD_COINS.Select(reward => 2 * reward));

        game.Tap("btnDone");
        game.WatchVideo();
        // The dial stands between this screen and home; declining it there must leave home as the
        // sole window.
        game.TapWhenReady("Dial/txtThanks");
        Assert.Equal([WindowId.Home], game.Windows);
        Assert.Equal($"{coins + offered}", game.TextOf("Home/txtCoinCnt"));
        Assert.Contains("Chapter_clear_video_end", game.Events);
    }

    /// <summary>
    /// The button and the guide need a level that is both the highest reached and at least 20: 19
    /// comes too early, and 21 with a highest of 22 is a replay.
    /// </summary>
    [Theory]
    [InlineData(20, 20, true)]
    [InlineData(19, 19, false)]
    [InlineData(22, 21, false)]
    public void TheTournamentIsPointedOutOnlyAfterANewLevelFromItsUnlockOn(int highest, int played, bool counts)
    {
        using var game = GameDriver.Launch(new LaunchOptions { AtLevel = played, Clock = new(Services.ServiceRun.Weekend) });
        GameModel.Inst.UpdateHighestLevelNumber(highest);
        TournamentController.Inst.RequestTournamentStatus(haveDetails: false);
        game.Wait(seconds: 0.1f);
        Assert.True(TournamentController.Inst.OnTournament);
        // Launching may leave windows open, and the guide shows only while its flag is unset, so
        // both are cleared before the screen opens. The tournament was already seen to be on, so a
        // false row can be put down to the level numbers.
        WindowManager.CloseAllWindowWithout(WindowId.None);
        Run.Prefs.DeleteKey(PrefsKey.TOURNAMENT_GUIDE_HAD_SHOW);

        game.OpenCompleteScreen(medals: 6);
        game.Wait(seconds: 5);
        Assert.Equal((counts, counts), (game.IsShown("Complete/btnTournament"), game.IsShown("Guide")));
        Assert.Equal(counts, PrefsX.GetBool(PrefsKey.TOURNAMENT_GUIDE_HAD_SHOW));
        if (counts)
        {
            game.Tap("Complete/btnTournament");
            game.TapWhenReady("Tournament/gLoadBack");
        }

        game.WaitUntil(() => game.Windows is [WindowId.Complete] && game.CanTap("txtThanks"), "the way on");
    }

    /// <summary>
    /// Strips trailing spaces and ampersands before parsing, so "30 &amp;" gives 30. The text
    /// "NEXT", shown when no video is ready, would make the parse throw, so call it only while a
    /// video is offered.
    /// </summary>
    private static int Offered(GameDriver game) => int.Parse(game.TextOf("Complete/btnDone").TrimEnd(' ', '&'));
}
