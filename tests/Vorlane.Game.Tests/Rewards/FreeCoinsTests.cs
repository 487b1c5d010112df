/*
 * Checks the window that hands over the coins of a watched video and may offer one more. The
 * constructor watches a first video in level 5, so every test begins with that window open and 400
 * coins waiting. The tests then leave it by another video, by collecting or by a kill.
 */
using Vorlane.Driver;

namespace Vorlane.Game.Tests.Rewards;

public sealed class FreeCoinsTests : IDisposable
{
    /// <summary>
    /// Deleting the key makes the next video count as the player's first, which pays 400 instead of
    /// 45.
    /// </summary>
    private readonly GameDriver _game =
        GameDriver.Launch(atLevel: 5, prepare: () => Run.Prefs.DeleteKey(PrefsKey.FIRST_VIDEO_SHOW));

    public FreeCoinsTests()
    {
        _game.StartLevel();
        _game.TapWhenReady("comVideo");
        _game.WatchVideo();
        _game.WaitFor(WindowId.VideoReward);
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void OneMorePaysTheFirstVideoAndAFreshWindowPaysTheNext()
    {
        Assert.Equal("COIN X 400", _game.TextOf("VideoReward/txtCoin"));
        _game.TapWhenReady("btnWatch");
        _game.Tap("btnWatch");
        _game.SkipVideo();
        // Asking for another video has paid the first award once despite the double tap; skipping
        // that video adds nothing.
        Assert.Equal((400, "CLOSE"), (_game.Coins, _game.TextOf("btnOK")));

        _game.TapWhenReady("btnWatch");
        _game.WatchVideo();
        _game.WaitFor(WindowId.VideoReward);
        Assert.Equal((400, "COIN X 45"), (_game.Coins, _game.TextOf("VideoReward/txtCoin")));

        _game.Tap("VideoReward/btnClose");
        _game.WaitUntilGone(WindowId.VideoReward);
        // Closing the window also pays what it holds: 400 + 45.
        Assert.Equal((445, "445"), (_game.Coins, _game.TextOf("Game/txtCoinCnt")));
    }

    [Fact]
    public void WithNoFurtherVideoOnlyCollectIsOfferedAndADoubleTapPaysOnce()
    {
        _game.Platform.Videos.IsAvailable = false;
        _game.Wait(seconds: 1);
        Assert.False(_game.IsShown("btnWatch"));

        _game.Tap("btnOK");
        _game.Tap("btnOK");
        _game.Wait(seconds: 0.8f);
        // The window stays up while the coins fly, so the second tap did reach it.
        Assert.Equal(WindowId.VideoReward, _game.TopWindow);
        _game.WaitUntilGone(WindowId.VideoReward);
        _game.KillAndRelaunch();
        Assert.Equal(400, _game.Coins);
    }

    [Fact]
    public void CoinsLeftUncollectedOutlastAKillAndTheNextVideoIsNoLongerTheFirst()
    {
        _game.KillAndRelaunch();
        // The award is owned without a tap on collect, so a kill cannot lose it.
        Assert.Equal(400, _game.Coins);
        WinTool.OpenWindow(WindowId.VideoReward, RewardedVideoType.Normal);
        _game.WaitFor(WindowId.VideoReward);
        Assert.Equal("COIN X 45", _game.TextOf("VideoReward/txtCoin"));
    }
}
