/*
 * Checks the prize wheel: its free spin, the spins paid for by watching a video, its awards and
 * the way it comes to rest. Spin starts a turn with a video and returns the award's text, while
 * Collect takes the award with a double tap. Both rely on AwardOnShow to wait until the wheel has
 * finished. Stored flags decide whether a spin counts as the player's first, and the availability
 * of videos decides whether the dial offers another turn or closes.
 */
using UI.Common;
using Vorlane.Driver;
using Vorlane.Toolkit;

namespace Vorlane.Game.Tests.Rewards;

public class DialTests
{
    [Fact]
    public void TheFirstChapterEndsWithAFreeSpinAndASecondForAVideo()
    {
        using var game = GameDriver.Launch(atLevel: 4);
        game.StartLevel();
        game.SolveLevel();
        game.TapWhenReady("Complete/txtThanks");
        var coins = game.Coins;
        Assert.Equal(("FREE SPIN", false), (game.TextOf("Dial/btnDone"), game.IsShown("txtThanks")));

        game.TapWhenReady("Dial/btnDone");
        Collect(game, "250 coins");
        game.TapWhenReady("Dial/btnDone");
        game.SkipVideo();
        // The skipped video pays nothing and leaves the offer of another spin standing.
        Assert.Equal(("SPIN AGAIN", coins + 250), (game.TextOf("Dial/btnDone"), game.Coins));

        game.TapWhenReady("Dial/btnDone");
        game.WatchVideo();
        Collect(game, "150 coins");
        game.WaitUntilGone(WindowId.Dial);
        game.WaitForTiles();
        // Both awards have been added, 250 + 150 = 400, and the next level is open.
        Assert.Equal((5, $"{coins + 400}"), (game.Level.GameLevelNumber, game.TextOf("Game/txtCoinCnt")));
        Assert.Contains("Lucky_spin_again_video_end", game.Events);
    }

    [Fact]
    public void AKillKeepsTheCollectedCoinsOnceAndThoseThatTheTurningWheelHasDrawn()
    {
        using var game = GameDriver.Launch(atLevel: 5);
        WinTool.OpenWindow(WindowId.Dial, null, false);
        game.TapWhenReady("Dial/btnDone");
        Collect(game, "250 coins");
        game.TapWhenReady("Dial/btnDone");
        game.WatchVideo();
        // One second into the turn the second award has been drawn but not shown, which is the
        // moment the kill has to survive.
        game.Wait(seconds: 1);

        game.KillAndRelaunch();
        Assert.Equal(250 + 150, game.Coins);
    }

    [Fact]
    public void ASaleHalvesTheHintsPriceInTheNextLevelAndWithoutAnotherVideoTheDialIsLeft()
    {
        // Marks the first award as already given, so even the opening spin needs a video and its
        // result is left to the draw.
        using var game = GameDriver.Launch(atLevel: 4, prepare: () => PrefsX.SetBool(PrefsKey.DIAL_FIRST_AWARD, true));
        game.StartLevel();
        game.SolveLevel();
        game.TapWhenReady("Complete/txtThanks");

        // The draw is random, so the player comes back to the dial until the sale comes up.
        for (var visit = 0; !Spin(game).StartsWith("Half-price Hints", StringComparison.Ordinal); visit++)
        {
            // Puts a limit on bad luck, so a sale that never comes up fails the test instead of
            // looping for ever.
            Assert.InRange(visit, 0, 60);
            // With no video to offer, collecting closes the dial; videos are switched back on
            // before it reopens because Spin has to watch one.
            game.Platform.Videos.IsAvailable = false;
            game.Tap("Dial/btnDone");
            game.WaitUntilGone(WindowId.Dial);
            game.Platform.Videos.IsAvailable = true;
            WinTool.OpenWindow(WindowId.Dial, null, false);
        }

        game.Platform.Videos.IsAvailable = false;
        game.Tap("Dial/btnDone");
        Assert.Equal([WindowId.Game], game.Windows);
        game.WaitForTiles();
        Assert.Equal("25", game.TextOf("btnHint/txtCost"));
    }

    /// <summary>
    /// Each case gives a frame rate and the length of one stall in seconds. The seed is built from
    /// both, as in 60 + 2 = 62, so the cases run with different seeds.
    /// </summary>
    [Theory]
    [InlineData(240, 0)]
    [InlineData(30, 0)]
    [InlineData(7, 0)]
    [InlineData(60, 2.5f)]
    [InlineData(60, 30)]
    public void TheWheelRestsOnWhatItPaysAtAnyFrameRateAndAcrossAStall(int framesPerSecond, float stallSeconds)
    {
        using var game = GameDriver.Launch(new LaunchOptions
        {
            AtLevel = 14,
            Seed = framesPerSecond + (int)stallSeconds,
            Prepare = () =>
            {
                // With both first-time flags set, neither of the two spins below is treated as a
                // first one.
                PrefsX.SetBool(PrefsKey.DIAL_FIRST_AWARD, true);
                PrefsX.SetBool(PrefsKey.DIAL_FIRST_SPIN_AGAIN, true);
            },
        });
        WinTool.OpenWindow(WindowId.Dial, null, false);
        var dial = game.Frame<UIDialFrame>();
        for (var spin = 0; spin < 2; spin++)
        {
            game.TapWhenReady("Dial/btnDone");
            game.WatchVideo();
            game.Wait(seconds: 0.5f);
            // The stall is a single long step half a second into the turn; with 0 the step adds no
            // time.
            game.Step(stallSeconds);
            // Runs nine seconds at the given rate, which is 2160 steps at 240 frames a second but
            // just 63 at 7.
            for (var frame = 0; frame < 9 * framesPerSecond; frame++)
            {
                game.Step(1f / framesPerSecond);
            }

            // The picture with the smallest stage Y marks the slot where the wheel came to rest.
            // It must also lie close to the dial's centre line, and the award shown must be the
            // one that the model lists under the same index.
            var slot = Enumerable.Range(0, 8).MinBy(slot => PictureOf(slot).StageCenter.Y);
            Assert.InRange(PictureOf(slot).StageCenter.X - dial.comDial.StageCenter.X, -35, 1);
            Collect(game, DialModel.Inst.GetDialTempletes()[slot].Des);
        }

        game.WaitUntilGone(WindowId.Dial);

        Widget PictureOf(int slot) => dial.comDial.Part<Widget>($"gloadAward{slot}");
    }

    /// <summary>Spins for a video, and gives the text of the award.</summary>
    private static string Spin(GameDriver game)
    {
        game.TapWhenReady("Dial/btnDone");
        game.WatchVideo();
        return AwardOnShow(game);
    }

    private static string AwardOnShow(GameDriver game)
    {
        // Waits for the button as well as the text, so that a caller can tap straight away.
        game.WaitUntil(() => game.IsShown("txtAwardDes") && game.CanTap("Dial/btnDone"), "the award");
        return game.TextOf("txtAwardDes");
    }

    /// <summary>Collects with a double tap, which must neither pay twice nor start a video.</summary>
    private static void Collect(GameDriver game, string award)
    {
        Assert.Equal(award, AwardOnShow(game));
        var button = game.Find("Dial/btnDone").StageCenter;
        game.TapAt(button);
        game.Wait(seconds: 0.15f);
        // The first tap may already have closed the dial, and a second tap would then land on the
        // window beneath.
        if (game.TopWindow == WindowId.Dial)
        {
            game.TapAt(button);
        }

        Assert.False(game.Platform.Videos.IsShowing);
    }
}
