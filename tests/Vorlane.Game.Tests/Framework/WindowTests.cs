/*
 * Exercises WindowManager and WinTool in a running game: opening and closing animations, changes
 * of screen, a window that fails during setup, and the loading screen. GameDriver advances the
 * game and taps it, while WINDOW_CLOSE messages, returned uuids and log lines show what the
 * manager did. LaunchWithProbe registers a popup of the tests' own, ProbeWindow, which can be told
 * to fail.
 */
using UI.Common;
using Vorlane.Driver;
using Vorlane.Toolkit;

namespace Vorlane.Game.Tests.Framework;

public class WindowTests
{
    private const WindowId Probe = (WindowId)100;

    [Fact]
    public void APopupAnimatesInTakesAClickAnimatesOutAndRefusesRequestsMidway()
    {
        using var game = LaunchWithProbe();
        var closed = new List<object?>();
        Message.AddListener(MsgType.WINDOW_CLOSE, closed.Add);

        var uuid = WindowManager.Open(Probe, false);
        game.Wait(seconds: 0.2f);
        // At 0.2 seconds the popup is still animating in, so both requests are refused. Open
        // reports a refusal as an empty string, Close only in the log.
        WindowManager.Close(Probe);
        Assert.Equal("", WindowManager.Open(Probe, false));
        Assert.False(game.CanTap("btnClose"));

        game.WaitFor(Probe);
        // The popup allows one instance, so opening it again returns the uuid of the one that
        // stands.
        Assert.Equal(uuid, WindowManager.Open(Probe, false));
        Assert.False(game.CanTap("btnPlay"));
        game.Tap("btnClose");
        // The close message goes out when closing starts, while the animation still runs; the
        // refused Open below depends on that.
        Assert.Equal([Probe], closed);
        Assert.Equal("", WindowManager.Open(Probe, false));

        game.WaitUntilGone(Probe);
        Assert.True(game.CanTap("btnPlay"));
        Assert.Equal(
            ["can't close opening window 100", "can't open opening window 100", "window has added into stage 100", "can't open closing window 100"],
            game.Logged.Where(line => line.StartsWith("@WindowManager ", StringComparison.Ordinal)).Select(line => line["@WindowManager ".Length..]));
    }

    [Fact]
    public void AScreenIsGoneBeforeTheNextOneIsMadeEvenOneOfItsOwnKind()
    {
        using var game = GameDriver.Launch(atLevel: 12);
        var closes = new List<string>();
        // Records which windows exist at the moment of closing. "Home: " with nothing after it
        // shows that the next screen has not been made yet.
        Message.AddListener(MsgType.WINDOW_CLOSE, id => closes.Add($"{id}: {string.Join(",", game.Windows)}"));
        var first = WindowManager.GetWindow(WindowId.Home)!.uuid;

        WinTool.OpenWindow(WindowId.Lobby);
        game.WaitFor(WindowId.Lobby);
        Assert.Equal(WindowId.Home, WindowManager.GetLastScene());
        WinTool.OpenWindow(WindowId.Home);
        // The second request replaces the Home screen that the first one made, which accounts for
        // the third entry in closes.
        WinTool.OpenWindow(WindowId.Home);
        game.WaitFor(WindowId.Home);

        Assert.Equal(["Home: ", "Lobby: ", "Home: "], closes);
        Assert.Equal([WindowId.Home], game.Windows);
        Assert.NotEqual(first, WindowManager.GetWindow(WindowId.Home)!.uuid);
    }

    [Fact]
    public void AModalWindowThatFailsToSetUpDoesNotLockTheGame()
    {
        using var game = LaunchWithProbe();

        // The second argument reaches ProbeWindow as isBroken, so OnInit throws and the exception
        // passes through OpenWindow.
        Assert.Throws<InvalidOperationException>(() => WinTool.OpenWindow(Probe, true));

        Assert.Equal([WindowId.Home], game.Windows);
        Assert.True(game.CanTap("btnPlay"));
        // A uuid here shows that the failed window is not still held as open or opening, since
        // either would have refused or reused it.
        Assert.NotEqual("", WindowManager.Open(Probe, false));
    }

    [Fact]
    public void TheLoadingBarOnlyRisesAndASecondChainEndsAtHomeWithTheCatalogueCountedOnce()
    {
        using var game = GameDriver.Launch(new LaunchOptions { AtLevel = 12, WaitForHome = false });
        game.Step();
        var bar = game.Find<ProgressBar>("barPro");
        var values = new List<float>();
        // The condition reads the bar before it tests for Home, so the last sample is taken with
        // Home already on top. Equality with the sorted list allows pauses but no fall.
        game.WaitUntil(() => { values.Add(bar.Value); return game.TopWindow == WindowId.Home; }, "the home screen");
        Assert.Equal(values.Order(), values);
        Assert.Equal(ProgressBar.Max, values[^1]);

        Run.Scene.Add(new PreloadStart());
        game.WaitFor(WindowId.Preload);
        game.WaitFor(WindowId.Home);

        Assert.Equal([WindowId.Home], game.Windows);
        // Loading ran twice, so adding the levels again instead of replacing them would show as
        // more than 2000.
        Assert.Equal((2000, WindowId.Preload), (GameCfg.Inst.TotalLevelNumber, WindowManager.GetLastScene()));
    }

    [Fact]
    public void QuittingDuringLoadingDoesNotUseUpTheFirstLaunch()
    {
        using var game = GameDriver.Launch(new LaunchOptions { WaitForHome = false });
        // Leaves loading unfinished; the player must still count as new after the relaunch.
        game.Wait(seconds: 0.2f);

        game.QuitAndRelaunch();
        game.WaitFor(WindowId.Home);

        Assert.True(GameModel.Inst.IsNewPlayer());
    }

    private static GameDriver LaunchWithProbe()
    {
        var game = GameDriver.Launch(atLevel: 12);
        WindowManager.Register(new WindowInfo(
            Probe, UIPackageName.Common, UIcomBaseAlert.CreateInstance, typeof(ProbeWindow), isScene: false, multiOpen: false));
        return game;
    }

    private sealed class ProbeWindow(bool isBroken) : PopupWindow<UIcomBaseAlert>(FitScreen.Center)
    {
        protected override void OnInit()
        {
            base.OnInit();
            // The throw happens here during setup, not on a click, because the conditional is
            // evaluated when the handler is assigned.
            _uiPanel.btnClose.OnClick = isBroken ? throw new InvalidOperationException() : Close;
        }
    }
}
