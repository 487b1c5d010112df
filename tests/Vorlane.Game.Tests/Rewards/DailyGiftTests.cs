/*
 * Checks the daily gift, where the player picks one of three boxes and may watch a video for more.
 * ComeBackTomorrow relaunches the game a day later and waits for the gift window, Open picks a
 * box, and Gain measures the coins that collecting brings. They are called in that order, since a
 * box needs the window and collecting needs an opened box. The clock is the game's own, so days
 * pass without waiting.
 */
using Vorlane.Driver;

namespace Vorlane.Game.Tests.Rewards;

public sealed class DailyGiftTests : IDisposable
{
    private readonly GameDriver _game = GameDriver.Launch(atLevel: 16);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AWeekOfGiftsRisesAndThenStartsAgain()
    {
        string[] boxes = ["comGiftOne", "comGiftTwo", "comGiftThree"];
        // Covers eight days to reach the restart: index 7 gives (7 % 7) + 1 = day 1 and pays 10
        // again.
        foreach (var (day, coins) in new[] { 10, 15, 20, 25, 30, 35, 40, 10 }.Index())
        {
            ComeBackTomorrow();
            var isFirst = coins == 10;
            Assert.Equal(isFirst ? "Pick your daily gift!" : "Welcome back! Pick your daily gift!", _game.TextOf("txtDes"));
            Assert.Equal((day % 7) + 1, _game.FieldsOf("Daily_gift_pop_show").GetProperty("day").GetInt32());

            // Picks another box each day, which shows that the amount depends on the day and not
            // on the box.
            Open(boxes[day % boxes.Length]);
            Assert.Equal(isFirst, _game.TextOf("txtDes") == "Come back tomorrow to pick next gift!");
            Assert.Equal(coins, Gain(() => _game.Tap("DailyGift/btnDone")));
        }

        _game.QuitAndRelaunch();
        _game.Wait(seconds: 3);
        // Relaunching on the same day offers no further gift.
        Assert.Equal([WindowId.Home], _game.Windows);
    }

    [Theory]
    [InlineData(true, 30)]
    [InlineData(false, 10)]
    public void TheBadgeShowsWhatIsPaidWhetherTheVideoIsWatchedOrSkipped(bool watches, int coins)
    {
        ComeBackTomorrow();
        Open("comGiftTwo");
        _game.Tap("btnWatch");
        Assert.Equal(coins, Gain(() =>
        {
            (watches ? (Action)_game.WatchVideo : _game.SkipVideo)();
            Assert.Equal($"X{coins}", _game.TextOf("comAward/txtCoin"));

            // Impatient taps on COLLECT pay at most once, and not on top of the video.
            var collect = _game.Find("DailyGift/btnDone").StageCenter;
            _game.TapAt(collect);
            _game.TapAt(collect);
        }));
    }

    [Fact]
    public void AGiftOutlivesOtherCoinsLandingAndAKillUntilItIsCollected()
    {
        ComeBackTomorrow();
        // Coins landing from elsewhere send this same message, which must not close a gift that
        // has yet to be collected.
        Message.Send(MsgType.COIN_FLY_END);
        Open("comGiftOne");
        _game.KillAndRelaunch();
        WaitForGift();

        _game.Platform.Videos.IsAvailable = false;
        Open("comGiftThree");
        Assert.False(_game.IsShown("btnWatch"));
        // The gift opened before the kill was not paid, so the first day's 10 coins are still
        // there to collect, even from a different box.
        Assert.Equal(10, Gain(() => _game.Tap("DailyGift/btnDone")));
    }

    private void ComeBackTomorrow()
    {
        _game.QuitAndRelaunch(() => _game.Clock.Advance(TimeSpan.FromDays(1)));
        WaitForGift();
    }

    private void WaitForGift()
    {
        // The daily bonus may come up before the gift, so this waits for either and collects the
        // bonus if it is on top.
        _game.WaitUntil(() => _game.CanTap("btnCollect") || _game.IsShown("DailyGift"), "a launch popup");
        if (_game.TopWindow == WindowId.DailyBonus)
        {
            _game.Tap("btnCollect");
        }

        _game.WaitFor(WindowId.DailyGift);
    }

    private void Open(string box)
    {
        _game.TapWhenReady(box);
        // Once one box is picked, none of the three may take another tap.
        Assert.False(_game.CanTap("comGiftOne") || _game.CanTap("comGiftTwo") || _game.CanTap("comGiftThree"));
        _game.Wait(seconds: 1.5f);
    }

    private int Gain(Action collect)
    {
        // The count is read again after the window has gone, so everything paid on the way out is
        // included.
        var before = _game.Coins;
        collect();
        _game.WaitUntilGone(WindowId.DailyGift);
        return _game.Coins - before;
    }
}
