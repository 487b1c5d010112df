/*
 * Checks the coin counter against the coins the player owns, which change at once while the shown
 * number follows the flying coins. CoinTool starts the grants and spends, and the driver's clock
 * moves the animations on. The tests read the counter's text, the flyers on the stage and the
 * number of COIN_FLY_END messages. One test hands the display over to a popup's counter and back.
 */
using System.Numerics;
using UI.Common;
using Vorlane.Driver;

namespace Vorlane.Game.Tests.Rewards;

public sealed class CoinCounterTests : IDisposable
{
    private static readonly Vector2 Middle = new(540, 960);

    private readonly GameDriver _game = GameDriver.Launch(atLevel: 2, coins: 299);
    private readonly UIComCoin _counter;
    private int _flightsEnded;

    public CoinCounterTests()
    {
        _counter = _game.Find<UIComCoin>("Home/comCoin");
        // A new instance is made for each test case, so the count starts at zero every time.
        Message.AddListener(MsgType.COIN_FLY_END, _ => _flightsEnded++);
    }

    private int Shown => int.Parse(_counter.txtCoinCnt.Text);

    private IEnumerable<UIFlyCoin> Flying => _game.Stage.Children.OfType<UIFlyCoin>();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The amount is divided evenly with the remainder on the last flyer: 52 over 10 flyers is nine
    /// steps of 5 and one of 7, and 100 over 15 is fourteen steps of 6 and one of 16.
    /// </summary>
    [Theory]
    [InlineData(3, 1, 3, 3)]
    [InlineData(52, 10, 5, 7)]
    [InlineData(100, 15, 6, 16)]
    public void AGrantIsOwnedAtOnceAndShownCoinByCoin(int amount, int flyers, int share, int lastShare)
    {
        Assert.True(_counter.ctrlLow.IsOn);
        CoinTool.AddCoin(amount, Middle);
        Assert.Equal((299 + amount, 299), (_game.Coins, Shown));

        List<int> totals = [Shown];
        _game.WaitUntil(
            () =>
            {
                totals.Add(Shown);
                return _flightsEnded > 0;
            },
            "the flight to end");

        // Takes the difference between neighbouring samples and drops the zeros, which are frames
        // in which no coin landed.
        var steps = totals.Zip(totals.Skip(1), (before, after) => after - before).Where(step => step != 0);
        Assert.Equal(Enumerable.Repeat(share, flyers - 1).Append(lastShare), steps);
        Assert.False(_counter.ctrlLow.IsOn);
        Assert.Empty(Flying);
    }

    /// <summary>
    /// Changes made back to back form one run, so two grants, or a grant and a spend in either
    /// order, report once. A spend alone reports nothing.
    /// </summary>
    [Theory]
    [InlineData(1, 4, 4)]
    [InlineData(1, -50, 20)]
    [InlineData(1, 20, -50)]
    [InlineData(0, -50, -50)]
    public void ARunOfAnimationsReportsItsEndOnceIfItHeldAGrant(int reports, params int[] changes)
    {
        foreach (var change in changes)
        {
            if (change > 0)
            {
                CoinTool.AddCoin(change, Middle);
            }
            else
            {
                CoinTool.UseCoin(-change);
            }
        }

        _game.Wait(seconds: 1.15f);
        // No run may report this early, whichever change came first.
        Assert.Equal(0, _flightsEnded);
        _game.Wait(seconds: 2);
        Assert.Equal((reports, 299 + changes.Sum()), (_flightsEnded, Shown));
    }

    [Fact]
    public void AFlightOutsideTheQueueReportsNothingAndIsCountedOnceBesideASpend()
    {
        CoinTool.UseCoin(50);
        _game.Wait(seconds: 0.4f);

        // Level with the counter, where a bend point found by slope would be undefined.
        CoinTool.AddCoin(10, _counter.imgCoin.StageCenter with { X = 100 }, rightNow: true);
        _game.Wait(seconds: 0.3f);
        Assert.All(Flying, coin => Assert.InRange(coin.X, 100, 1080));
        _game.Wait(seconds: 0.4f);
        // The spend and the flight both count: 299 − 50 + 10 = 259. The later check repeats the
        // value, so a coin added a second time would show.
        Assert.Equal(259, Shown);
        _game.Wait(seconds: 2);
        Assert.Equal((0, 259), (_flightsEnded, Shown));
    }

    [Fact]
    public void APopupsCounterTakesOverAndHandsBackEvenInMidFlight()
    {
        WinTool.OpenWindow(WindowId.VideoReward, RewardedVideoType.Normal);
        _game.Wait(seconds: 0.5f);
        Assert.Equal((false, true), (_counter.Visible, _game.IsShown("VideoReward/comCoin")));

        _game.Tap("btnOK");
        _game.Wait(seconds: 0.3f);
        Assert.NotEmpty(Flying);
        // Closes the popup while its coins are in the air; the home counter must still reach 299 +
        // 45 = 344 and no flyer may be left behind.
        WindowManager.Close(WindowId.VideoReward);
        _game.Wait(seconds: 1);

        Assert.Equal((true, 344), (_counter.Visible, Shown));
        Assert.Empty(Flying);
    }
}
