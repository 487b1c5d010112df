/*
 * Checks the buttons of the pause menu, the settings switches with their links, and the rating
 * window. Each test launches its own game at a low level, taps as a player would and compares the
 * open windows, the logged events, the pages opened in the shell or the sound that is heard.
 * Windows are compared in order, with the topmost last. FlipAll carries the switch test and leaves
 * the settings window open when it returns.
 */
using Vorlane.Driver;

namespace Vorlane.Game.Tests.Home;

public sealed class MenuTests
{
    /// <summary>
    /// The addresses have a path because they are compared with AbsoluteUri, which adds a slash to
    /// a bare host.
    /// </summary>
    private const string Store = "https://store.example/vorlane";
    private const string Terms = "https://example.org/terms";
    private const string Privacy = "https://example.org/privacy";

    /// <summary>
    /// The order matters: FlipAll taps in this order, and the "_off" events are compared in the
    /// same one.
    /// </summary>
    private static readonly string[] Switches = ["btnMusic", "btnSound", "btnNotification", "btnViration"];

    /// <summary>
    /// A null event means that the button logs nothing of its own. "Game Pause" means that the menu
    /// is still open, as when the button stands for the mode already being played. The map button
    /// leads to the lobby from a normal level but to the daily window from a daily one.
    /// </summary>
    [Theory]
    [InlineData(false, "btnNormal", "Game Pause", null)]
    [InlineData(false, "btnDaily", "Daily", "Level_menu_daily")]
    [InlineData(false, "btnLobby", "Lobby", "Level_menu_map")]
    [InlineData(false, "btnEvent", "Game Event", "Level_menu_event")]
    [InlineData(false, "btnHome", "Home", "Level_menu_home")]
    [InlineData(false, "btnSetting", "Game Pause Setting", "Level_menu_setting")]
    [InlineData(false, "btnClose", "Game", null)]
    [InlineData(true, "btnNormal", "Game", "Level_menu_classic")]
    [InlineData(true, "btnDaily", "Game Pause", null)]
    [InlineData(true, "btnLobby", "Daily", "Level_menu_map")]
    [InlineData(true, "btnEvent", "Game Event", "Level_menu_event")]
    [InlineData(true, "btnHome", "Home", "Level_menu_home")]
    [InlineData(true, "btnSetting", "Game Pause Setting", "Level_menu_setting")]
    public void EveryMenuButtonWorksInBothModes(bool daily, string button, string windows, string? logged)
    {
        using var game = GameDriver.Launch(atLevel: 12);
        WinTool.OpenWindow(WindowId.Game, daily ? DailyModel.Inst.GetDailyData(0) : GameModel.Inst.GetNextLevelData());
        game.OpenMenu();
        game.Tap("Pause/" + button);
        game.Wait(seconds: 0.6f);

        Assert.Equal(windows, string.Join(' ', game.Windows));
        // Opening the menu logs an event with this prefix too, so a button that adds none leaves
        // LEVEL_MENU_CLICK as the last.
        var lastEvent = game.Events.Last(name => name.StartsWith("Level_menu", StringComparison.Ordinal));
        Assert.Equal(logged ?? AnalyticKey.LEVEL_MENU_CLICK, lastEvent);
        if (button == "btnNormal")
        {
            // From either mode the button ends in normal play, on the level in progress.
            Assert.Equal((false, 12), (GameCfg.Inst.DailyState, game.Level.GameLevelNumber));
        }
    }

    [Fact]
    public void TheMenuStaysOpenWhenTheDailyPuzzleIsLocked()
    {
        using var game = GameDriver.Launch(atLevel: 5);
        game.TapWhenReady("btnPlay");
        game.OpenMenu();
        game.Tap("Pause/btnDaily");
        game.Wait(seconds: 0.6f);
        Assert.Equal([WindowId.Game, WindowId.Pause, WindowId.Reminder], game.Windows);
    }

    [Fact]
    public void TheSwitchesSurviveARelaunchAndSilenceTheGame()
    {
        using var game = GameDriver.Launch(atLevel: 5);
        FlipAll(game, from: true);
        game.KillAndRelaunch();

        var ear = new Listener(game.Run.Audio);
        game.TapWhenReady("btnSetting");
        Assert.Equal(0, ear.Peak(seconds: 2));
        // FlipAll opens the settings from the screen behind, so this window must be gone first.
        game.TapWhenReady("Setting/btnClose");
        game.WaitUntilGone(WindowId.Setting);

        // Starting from off is what proves that the switches outlived the relaunch, since FlipAll
        // checks each one before tapping it.
        FlipAll(game, from: false);
        Assert.True(ear.Peak(seconds: 2) > 0.02);
        // Only the first round turns switches off, so there is one event for each, logged before
        // the relaunch.
        Assert.Equal(
            ["Music_off", "Sound_off", "Notification_off", "Vibration_off"],
            game.Events.Where(name => name.EndsWith("_off", StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData(Store, "btnRate", Store, null)]
    [InlineData(Store, "btnShare", null, GameText.LINK_COPIED)]
    [InlineData("", "btnRate", null, GameText.LINK_NO_STORE)]
    [InlineData("", "btnShare", null, GameText.LINK_NO_STORE)]
    [InlineData("", "txtTeam", Terms, null)]
    [InlineData("", "txtPrivacy", Privacy, null)]
    public void ALinkOpensItsPageOrSaysWhatHappened(string store, string link, string? opened, string? toast)
    {
        var settings = new GameSettings { StoreUrl = store, TermsUrl = Terms, PrivacyUrl = Privacy };
        using var game = GameDriver.Launch(new LaunchOptions { AtLevel = 5, Settings = settings });
        game.TapWhenReady("btnSetting");
        game.TapWhenReady(link);

        // SingleOrDefault gives null if no page was opened and throws if there was more than one.
        Assert.Equal(opened, game.Shell.Opened.SingleOrDefault()?.AbsoluteUri);
        Assert.Equal(toast, game.IsShown("txtInfo") ? game.TextOf("txtInfo") : null);
    }

    [Theory]
    [InlineData(3, false)]
    [InlineData(4, true)]
    public void OnlyAHighRatingLeadsToTheStoreAndTheLastTapCounts(int stars, bool leadsOn)
    {
        using var game = GameDriver.Launch(new LaunchOptions { AtLevel = 5, Settings = new() { StoreUrl = Store } });
        WinTool.OpenWindow(WindowId.Rate);
        game.WaitFor(WindowId.Rate);
        // Neither button is there until a star has been tapped.
        Assert.DoesNotContain(["Rate/btnDone", "Rate/btnClose"], game.IsShown);

        // Five stars alone would lead to the store; with 3 tapped after it, nothing may open or be
        // logged.
        game.Tap("comStar5");
        game.Tap($"comStar{stars}");
        game.Tap("btnDone");
        game.WaitUntilGone(WindowId.Rate);
        Assert.Equal((leadsOn, leadsOn), (game.Shell.Opened.Count == 1, game.Events.Contains("Rate_4and5_stars")));
    }

    /// <summary>
    /// Requires each switch to stand at the given state, taps it once and expects the change at
    /// once, without a wait.
    /// </summary>
    private static void FlipAll(GameDriver game, bool from)
    {
        game.TapWhenReady("btnSetting");
        game.WaitFor(WindowId.Setting);
        foreach (var button in Switches.Select(game.Find<UI.Common.UIbtnSettingSwitch>))
        {
            Assert.Equal(from, button.ctrlStatus.IsOn);
            game.Tap(button);
            Assert.Equal(!from, button.ctrlStatus.IsOn);
        }
    }
}
