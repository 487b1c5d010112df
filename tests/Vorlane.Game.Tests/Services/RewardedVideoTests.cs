/*
 * Plays rewarded videos through AdManager on the local platform and checks coins, events, windows
 * and sound. The constructor starts the services, so a first video is loaded before each test.
 * Watch starts one with a reward of 45 coins, and the tests then move time on past the clip's end
 * or press its skip button.
 */
using Kestor_ADS;
using Vorlane.Toolkit;

namespace Vorlane.Game.Tests.Services;

public sealed class RewardedVideoTests : IDisposable
{
    private readonly ServiceRun _game = new();

    public RewardedVideoTests() => _game.StartServices();

    private static int Coins => CharModel.Inst.GetItemCnt(ItemType.COIN);

    private static bool IsReady => AdManager.Inst.RewardedVideoLoaded(RewardedIdType.Normal);

    /// <summary>
    /// Joins name and fields without the outer braces, so an event with no fields is just its name.
    /// The journal is read again on each use.
    /// </summary>
    private IEnumerable<string> Events =>
        from entry in _game.Journal where entry.Service == "engine" select entry.Name + entry.Fields.Trim('{', '}');

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AWatchedVideoPaysOnceThenLogsItsEndAndTheNextOneLoads()
    {
        var readiness = new List<bool>();
        Message.AddListener(MsgType.REWARD_ADS_CHANGE_STATE, _ => readiness.Add(IsReady));
        Watch();
        // Stops a tenth of a second before the clip's end, when nothing may have been paid yet.
        _game.Wait(LocalVideos.ClipSeconds - 0.1f);
        Assert.Equal(0, Coins);

        // Runs past the end of the clip and the loading of the next one. The finish is then
        // reported a second time, and the coins must stay at 45.
        _game.Wait(0.1f + LocalVideos.LoadSeconds + 0.1f);
        ((IAdListener)AdHelper.Inst).OnFinished("video", VideoResult.Finished);
        Assert.Equal(45, Coins);
        Assert.Empty(Stage.Current.Windows);
        // The first change reports that the video is used up, the last that the next one is ready.
        Assert.Equal((false, true), (readiness[0], readiness[^1]));
        Assert.Equal(
            [
                "Rewarded_video_show", "Level_free_coin_video_show", "Rewarded_video_end", "Level_free_coin_video_end",
                "Reward_video_end_status\"level\":0,\"mode\":\"normal\",\"coin\":45",
            ],
            Events);
    }

    [Fact]
    public void EveryClipCoversLaterWindowsAndPaysNothingWhenSkipped()
    {
        for (var clip = 0; clip < 6; clip++)
        {
            Watch();
            // The popup opens after the clip and must still lie beneath it: the skip button has to
            // be what a tap at its centre hits, and the popup comes to the top only after the
            // skip.
            var popup = new Window { Modal = true };
            popup.Show();
            _game.Wait(3);
            Stage.Current.Capture().Dispose();

            var skip = Stage.Current.TopWindow!.ContentPane!.Part<Button>("btnSkip");
            Assert.Same(skip, Stage.Current.WidgetAt(skip.Center));
            skip.OnClick!();
            Assert.Same(popup, Stage.Current.TopWindow);
            // Waits a full clip length after the skip, so that a finish still pending would show
            // up as a payment.
            _game.Wait(LocalVideos.ClipSeconds);
        }

        Assert.Equal(0, Coins);
        Assert.DoesNotContain("Rewarded_video_end", Events);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheMusicIsHeldUntilTheClipEnds(bool skipped)
    {
        var listener = new Listener(_game.Run.Audio);
        _game.Run.Scene.Add(new SoundTool()).PlayMainBGM();
        Assert.NotEqual(0, listener.Peak(seconds: 1));

        Watch();
        // Half a second passes unmeasured, so sound from around the start of the clip does not
        // count against the silence.
        listener.Hear(seconds: 0.5);
        Assert.Equal(0, listener.Peak(seconds: 1));

        if (skipped)
        {
            Stage.Current.TopWindow!.ContentPane!.Part<Button>("btnSkip").OnClick!();
        }
        else
        {
            _game.Wait(LocalVideos.ClipSeconds);
        }

        Assert.NotEqual(0, listener.Peak(seconds: 1));
    }

    [Fact]
    public void AnUnreadyVideoDoesNothingAndAFailedOnePaysNothing()
    {
        _game.Platform.Videos.IsAvailable = false;
        Watch();
        Assert.Empty(Events);

        (_game.Platform.Videos.IsAvailable, _game.Platform.Videos.Fails) = (true, true);
        Watch();
        _game.Wait(LocalVideos.ClipSeconds + 1);
        // The failed video logs two events, against five for a paid one, and a video is ready
        // again afterwards.
        Assert.Equal((0, 2, true), (Coins, Events.Count(), IsReady));
    }

    /// <summary>
    /// The reward runs as a callback, so the coin count shows whether and how often the video paid.
    /// </summary>
    private static void Watch() =>
        AdManager.Inst.ShowRewardedVideo(RewardedVideoType.Normal, () => CharModel.Inst.AddItemCnt(ItemType.COIN, 45));
}
