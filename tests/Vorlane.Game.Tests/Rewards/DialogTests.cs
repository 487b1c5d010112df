/*
 * Checks the general dialog, which takes its picture, buttons and callback from a WindowData, and
 * the prompt for notifications. Open shows a dialog and waits for it, after which a test taps an
 * answer and checks what was reported, paid or logged. A coin award stays open until its coins
 * land, while the other answers close the dialog straight away.
 */
using Vorlane.Driver;
using Vorlane.Game.Screens;

namespace Vorlane.Game.Tests.Rewards;

public sealed class DialogTests : IDisposable
{
    private readonly GameDriver _game = GameDriver.Launch(atLevel: 2);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ACoinAwardWaitsToBeCollectedPaysOnceAndClosesWhenTheCoinsLand()
    {
        Open(new CommonWindow.WindowData
        {
            type = ItemType.COIN,
            awardCount = 200,
            btn1Title = "COLLECT",
            btn1IconType = CommonWindow.BtnIconType.COIN,
            haveCloseBtn = false,
            callBack = (_, button) => CoinTool.AddCoin(200, button.StageCenter),
        });
        Assert.Equal(("X200", "COLLECT &"), (_game.TextOf("txtAwardCount"), _game.TextOf("btn1")));
        Assert.False(_game.IsShown("btnClose") || _game.IsShown("btn2"));

        // Stands for coins landing from elsewhere; the dialog has to ignore it, as nothing has
        // been collected yet.
        Message.Send(MsgType.COIN_FLY_END);
        _game.Tap("btn1");
        _game.Wait(seconds: 0.5f);
        // The dialog is still open while the coins fly, and this second tap must not pay another
        // 200.
        _game.Tap("btn1");
        _game.WaitUntilGone(WindowId.Common);
        Assert.Equal((200, "200"), (_game.Coins, _game.TextOf("Home/txtCoinCnt")));
    }

    /// <summary>
    /// The callback receives the button's number and the button itself. The close button reports
    /// nothing, hence the empty text.
    /// </summary>
    [Theory]
    [InlineData(ItemType.HINT, "btn1", "1 btn1")]
    [InlineData(ItemType.COIN, "btn2", "2 btn2")]
    [InlineData(CommonWindow.TournamentPicture, "btnClose", "")]
    public void AnyOtherAnswerIsReportedAndClosesIt(ItemType type, string pressed, string expected)
    {
        var reported = "";
        // Appends instead of assigning, so an answer reported twice would give a doubled text.
        Open(new() { type = type, btnCount = 2, callBack = (number, button) => reported += $"{number} {button.Name}" });
        _game.Tap(pressed);
        _game.WaitUntilGone(WindowId.Common);
        Assert.Equal(expected, reported);
    }

    [Theory]
    [InlineData("btnDone", "Push_access_show", "Push_access_ok")]
    [InlineData("btnClose", "Push_access_show")]
    public void TheNotificationPromptLogsItsAnswer(string pressed, params string[] events)
    {
        WinTool.OpenWindow(WindowId.NotificationGuide);
        _game.TapWhenReady(pressed);
        _game.WaitUntilGone(WindowId.NotificationGuide);
        // Compares the full sequence, so closing the prompt must log nothing beyond its being
        // shown.
        Assert.Equal(events, _game.Events.Where(name => name.StartsWith("Push_", StringComparison.Ordinal)));
    }

    private void Open(CommonWindow.WindowData data)
    {
        WinTool.OpenWindow(WindowId.Common, data);
        _game.WaitFor(WindowId.Common);
    }
}
