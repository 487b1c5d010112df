/*
 * Drives the fortune cookies and the lottery behind them through the real windows, then checks
 * coins, captions and the cookie count. Cookies open as levels are cleared, the first after one
 * level and the second after three. Tests that skip this climb use OpenCookie, which stores the
 * progress and opens the window directly. Crack then opens the cookie, and WinLotto goes on from
 * there through a video to the win, so it needs Crack before it.
 */
using System.Globalization;
using Vorlane.Driver;

namespace Vorlane.Game.Tests.Features;

public sealed class CookieTests
{
    [Fact]
    public void ClearingThreeLevelsOpensBothCookiesAndTheLottoPaysOnce()
    {
        using var game = GameDriver.Launch(atLevel: 12);
        game.StartLevel();
        game.SolveLevel();
        Crack(game);
        Assert.Contains("\n", game.TextOf("txtFortune"));
        game.Tap("Cookie/txtThanks");

        game.GoOnToNextLevel();
        game.SolveLevel();
        game.GoOnToNextLevel();
        game.SolveLevel();
        Crack(game);
        // Five numbers with a space after each, one more space, then the sixth, as in "3 9 14 20
        // 31  7".
        Assert.Matches(@"^(\d+ ){5} \d+$", game.TextOf("txtNum"));
        var before = game.Coins;
        WinLotto(game);
        Assert.Equal(("X 58", false), (game.TextOf("txtCoinCount"), game.IsShown("Cookie/txtThanks")));
        // Tapped twice to show that the win is paid once: the relaunch must find exactly 58 coins
        // more.
        game.Tap("btnContinue");
        game.Tap("btnContinue");
        game.WaitFor(WindowId.Complete);
        game.KillAndRelaunch();
        Assert.Equal((before + 58, true), (game.Coins, CookieModel.Inst.IsCompleted()));
    }

    [Fact]
    public void TapsDoNotHurryTheCrackingAndTheCookieCountsOnlyWhenItIsOpen()
    {
        using var game = OpenCookie(opened: 0);
        // The five taps and their pauses take at least 1.5 seconds, yet the cookie stays
        // uncounted. It counts only after the 3 seconds that follow, so the count goes by the
        // cracking and not by the tap.
        for (var tap = 0; tap < 5; tap++)
        {
            game.TapWhenReady("btnContinue");
            game.Wait(seconds: 0.3f);
        }

        Assert.Equal((0, false), (CookieModel.Inst.AwardCount, game.IsShown("txtThanks")));
        game.Wait(seconds: 3);
        Assert.Equal((1, "SAVE"), (CookieModel.Inst.AwardCount, game.TextOf("btnContinue")));
        game.Tap("btnContinue");
        Assert.Equal(WindowId.Screen, game.TopWindow);
    }

    [Fact]
    public void ASkippedVideoLeavesTheOfferAndNoThanksLeavesWithNothing()
    {
        using var game = OpenCookie(opened: 1);
        Crack(game);
        game.Tap("txtThanks");
        Assert.False(game.IsShown("txtThanks"));
        game.Tap("btnContinue");
        game.SkipVideo();
        // Sent by hand to show that the end of a coin flight is not taken for a win after a
        // skipped video.
        Message.Send(MsgType.COIN_FLY_END);
        Assert.Equal("TRY YOUR LUCK", game.TextOf("btnContinue"));
        game.TapWhenReady("txtThanks");
        Assert.Equal((WindowId.Home, 0), (game.TopWindow, game.Coins));
    }

    [Fact]
    public void ALaterLottoIsDrawnAndItsUnclaimedWinOutlastsAKill()
    {
        using var game = OpenCookie(opened: 1);
        // With this flag set the lottery is no longer the first, so its win is drawn instead of
        // being the fixed 58.
        PrefsX.SetBool(PrefsKey.COOKIE_SHOW_WATCHED_VIDEO, true);
        Crack(game);
        WinLotto(game);
        // Drops the "X " in front, so "X 58" gives 58. The check below allows eight amounts: 18,
        // 28 and so on up to 88.
        var won = int.Parse(game.TextOf("txtCoinCount")[2..], CultureInfo.InvariantCulture);
        Assert.True(won is >= 18 and <= 88 && won % 10 == 8, $"{won}");
        game.KillAndRelaunch();
        Assert.Equal(won, game.Coins);
    }

    [Fact]
    public void TheIntroductionComesOnceAndFromHomeItsGoStartsTheHighestLevel()
    {
        // Deleting the key makes the introduction due. Two seconds after Go only the game window
        // may be left, so an introduction that came again would show as an extra window.
        using var game = GameDriver.Launch(atLevel: 12, prepare: () => Run.Prefs.DeleteKey(PrefsKey.COOKIE_SHOW_GUIDE));
        game.TapWhenReady("CookieGuide/btnGo");
        game.Wait(seconds: 2);
        Assert.Equal([WindowId.Game], game.Windows);
        Assert.Equal("LEVEL 12", game.TextOf("txtLevel"));
    }

    private static GameDriver OpenCookie(int opened)
    {
        var game = GameDriver.Launch(atLevel: 12, prepare: () => StoredProgress.Cookies(opened, levelsCleared: 3));
        WinTool.OpenWindow(WindowId.Cookie);
        return game;
    }

    /// <summary>
    /// The three seconds cover the cracking, which taps cannot shorten, so callers can read the
    /// opened cookie right afterwards.
    /// </summary>
    private static void Crack(GameDriver game)
    {
        game.TapWhenReady("Cookie/btnContinue");
        game.Wait(seconds: 3);
    }

    private static void WinLotto(GameDriver game)
    {
        game.Tap("Cookie/txtThanks");
        game.Tap("btnContinue");
        game.WatchVideo();
        game.Wait(seconds: 1);
    }
}
