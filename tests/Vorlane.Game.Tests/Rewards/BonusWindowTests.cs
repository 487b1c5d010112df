/*
 * Checks the bonus window, which lists the bonus words found and pays an award when its bar is
 * full. The constructor starts level 17 for every test, and Open brings up the window and returns
 * its frame for reading.
 */
using UI.Game;
using Vorlane.Driver;

namespace Vorlane.Game.Tests.Rewards;

public sealed class BonusWindowTests : IDisposable
{
    private readonly GameDriver _game = GameDriver.Launch(atLevel: 17);

    public BonusWindowTests() => _game.StartLevel();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ItListsTheWordsInTheOrderFoundAndPaysNothingBeforeTheBarIsFull()
    {
        // Spelled in the reverse of the driver's order, so a list sorted that way would fail.
        string[] words = [_game.BonusWords[1], _game.BonusWords[0]];
        Array.ForEach(words, _game.Spell);
        var frame = Open();

        Assert.Equal(words, frame.lstItem.Children.OfType<UIComBonus>().Select(item => item.txtBonusWord.Text));
        // Two of five words is 40 percent.
        Assert.Equal(("2/5", 40, "+15"), (frame.txtProgress.Text, frame.barProgress.Value, frame.txtCoins.Text));
        Assert.False(_game.IsShown("btnWatchAD"));
        _game.Tap(frame.btnClose);
        _game.WaitUntilGone(WindowId.Bonus);
        Assert.Equal(0, _game.Coins);
    }

    [Theory]
    [InlineData(true, 75)]
    [InlineData(false, 15)]
    public void AFullAwardIsPaidOnceFivefoldForAVideoOrPlainlyOnLeaving(bool watches, int coins)
    {
        // Fills the bar directly; the next word makes it 6, one more than an award uses up.
        BonusModel.Inst.BonusCurExp = 5;
        _game.Spell(_game.BonusWords[0]);
        var frame = Open();
        Assert.Equal("75 &", frame.btnWatchAD.txtConis.Text);

        _game.Tap("btnWatchAD");
        (watches ? (Action)_game.WatchVideo : _game.SkipVideo)();
        _game.Wait(seconds: 1);
        _game.Tap(frame.comBaseAlert.btnClose);
        // The window is closing by now, so a second tap cannot claim again.
        Assert.False(_game.CanTap(frame.btnClose));
        _game.WaitUntilGone(WindowId.Bonus);

        Assert.Equal((coins, $"{coins}"), (_game.Coins, _game.TextOf("Game/txtCoinCnt")));
        // The surplus word carries over: 6 − 5 = 1.
        Assert.StartsWith("1/", Open().txtProgress.Text);
    }

    private UIBonusFrame Open()
    {
        _game.TapWhenReady("btnBonus");
        _game.WaitFor(WindowId.Bonus);
        return _game.Frame<UIBonusFrame>();
    }
}
