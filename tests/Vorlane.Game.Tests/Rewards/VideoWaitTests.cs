/*
 * Follows the popup that waits for a video, from its opening to either a playing video or a toast.
 * The constructor makes videos unavailable and taps the dial's video button, so every test starts
 * with the wait just begun and then moves game time on by hand.
 */
using Vorlane.Driver;

namespace Vorlane.Game.Tests.Rewards;

/// <summary>The popup that a video button opens when no video is ready, here from the dial.</summary>
public sealed class VideoWaitTests : IDisposable
{
    private readonly GameDriver _game = GameDriver.Launch(atLevel: 10);

    public VideoWaitTests()
    {
        _game.Platform.Videos.IsAvailable = false;
        WinTool.OpenWindow(WindowId.Dial, null, false);
        _game.TapWhenReady("Dial/btnDone");
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AVideoThatArrivesInTimePlaysOnceAndNoToastFollows()
    {
        _game.Wait(seconds: 3);
        // The state change is announced while there is still no video, so the popup must stay
        // open.
        Message.Send(MsgType.REWARD_ADS_CHANGE_STATE);
        Assert.Equal(WindowId.LoadAD, _game.TopWindow);

        _game.Platform.Videos.IsAvailable = true;
        // Together with the 3 seconds above this passes the five-second limit, so a timeout left
        // running would show its toast among the windows.
        _game.Wait(seconds: 2.5f);
        Assert.Equal([WindowId.Home, WindowId.Dial], _game.Windows);
        _game.WatchVideo();
        _game.Wait(seconds: 1);
        Assert.Single(_game.Events, "Lucky_spin_video_show");
    }

    [Fact]
    public void AfterFiveSecondsItGivesUpAndALateVideoDoesNotStartByItself()
    {
        // The two waits, 4.8 and then 5.2 seconds in total, enclose the limit from both sides.
        _game.Wait(seconds: 4.8f);
        Assert.False(_game.CanTap("txtThanks"));
        _game.Wait(seconds: 0.4f);
        Assert.Equal("Your video is on the way. Please try again later.", _game.TextOf("Reminder/txtInfo"));

        _game.Platform.Videos.IsAvailable = true;
        _game.WaitUntilGone(WindowId.Reminder);
        Assert.DoesNotContain("Rewarded_video_show", _game.Events);
        Assert.True(_game.CanTap("txtThanks"));
    }
}
