/*
 * Plays through the home screen: where its buttons lead, what a low level hides, the markers on
 * its buttons, the return-day reports and the developer panel. Each test launches a GameDriver at
 * a chosen level, acts through widget names and reads the outcome from windows, analytics events
 * or the game models. A preparation step such as FinishAPicture sets preferences that the launched
 * game then finds.
 */
using Vorlane.Driver;

namespace Vorlane.Game.Tests.Home;

public sealed class HomeTests
{
    [Theory]
    [InlineData("btnPlay", WindowId.Game, "Main_play")]
    [InlineData("btnDaily", WindowId.Daily, "Main_daily_puzzle")]
    [InlineData("btnEvent", WindowId.Event, "Main_event")]
    [InlineData("btnLobby", WindowId.Lobby, "Level_map")]
    [InlineData("btnGallery", WindowId.JigsawDetail, "Main_gallery")]
    public void EachButtonLeadsToItsPartOfTheGame(string button, WindowId window, string logged)
    {
        // The finished picture matters to the gallery case, as btnGallery is hidden from players
        // who have nothing to see there.
        using var game = GameDriver.Launch(atLevel: 30, prepare: FinishAPicture);
        game.TapWhenReady(button);
        game.WaitFor(window);
        Assert.Contains(logged, game.Events);
    }

    [Fact]
    public void ABeginnerSeesOnlyWhatIsUnlocked()
    {
        using var game = GameDriver.Launch(atLevel: 7);
        game.Wait(seconds: 1);
        Assert.DoesNotContain(["btnGallery", "btnTournament", "btnCheat", "txtLable"], game.IsShown);
        // At level 7 no level has been readied behind the home screen, even after a second's wait.
        Assert.Null(GameModel.Inst.CurActiveLevel);

        // Level 7 is the next to play and not yet cleared, so the tap brings a reminder instead of
        // the puzzle.
        game.Tap("btnDaily");
        Assert.Equal([WindowId.Home, WindowId.Reminder], game.Windows);
        Assert.Equal("Clear level 7 to unlock", game.TextOf("txtInfo"));
    }

    [Fact]
    public void ThePlayScreenReadiedBehindTheHomeScreenTakesNothingFromIt()
    {
        using var game = GameDriver.Launch(atLevel: 30, coins: 120);
        game.Wait(seconds: 2);
        Assert.Equal([WindowId.Home], game.Windows);
        // Home and Game both have a comCoin, hence the window name in the path; the coin display
        // must stay with Home until Game opens.
        Assert.True(game.IsShown("Home/comCoin"));
        Assert.Equal("120", game.TextOf("Home/comCoin/txtCoinCnt"));

        game.Tap("btnPlay");
        game.WaitForTiles();
        Assert.True(game.IsShown("Game/comCoin"));
    }

    [Fact]
    public void TheGalleryIsMarkedNewUntilItsPicturesHaveBeenOpened()
    {
        using var game = GameDriver.Launch(atLevel: 30, prepare: FinishAPicture);
        game.Wait(seconds: 1);
        Assert.True(game.IsShown("btnGallery/txtNew"));
        // Picture 0 is the one FinishAPicture completed. The mark must vanish at once, with no
        // wait in between.
        JigsawModel.Inst.AddOpenPictureDetailId(0);
        Assert.False(game.IsShown("btnGallery/txtNew"));
    }

    [Fact]
    public void ComingBackIsReportedOnceOnTheSecondAndOnceOnTheSeventhDay()
    {
        using var game = GameDriver.Launch();
        // The hours add up to 1, 13, 14, 110, 134 and 135 since the first launch. Day two is
        // reported after 13 hours and day seven after 134, short of 24 and 144, so dates count
        // rather than full days. Events accumulate over relaunches, so a repeated report would
        // show as an extra entry.
        var (two, seven) = (AnalyticKey.DAY_RETENTION_TWO, AnalyticKey.DAY_RETENTION_SEVEN);
        (int HoursLater, string[] Reported)[] visits =
            [(1, []), (12, [two]), (1, [two]), (96, [two]), (24, [two, seven]), (1, [two, seven])];
        foreach (var (hours, reported) in visits)
        {
            game.KillAndRelaunch(() => game.Clock.Advance(TimeSpan.FromHours(hours)));
            game.Wait(seconds: 10);
            Assert.Equal(reported, game.Events.Where(name => name == two || name == seven));
        }
    }

    [Fact]
    public void TheDeveloperPanelOfATestBuildTakesOnlyWholeNumbers()
    {
        var testBuild = new GameSettings { Production = false };
        using var game = GameDriver.Launch(new LaunchOptions { AtLevel = 35, Coins = 10, Settings = testBuild });
        game.TapWhenReady("btnCheat");
        // "1.5" and a number beyond the int range change nothing. 90 makes 10 into 100, and -500
        // stops at 0 instead of going to -400.
        foreach (var (typed, coins) in new[] { ("1.5", 10), ("9999999999", 10), ("90", 100), ("-500", 0) })
        {
            Enter("txtAddCoin", typed, "btnAddCoin");
            Assert.Equal(coins, game.Coins);
        }

        Enter("txtUnlockLevel", "x", "btnUnlcokLevel");
        // Level 20 lies below the current 35, and unlocking it must not take progress back.
        Enter("txtUnlockLevel", "20", "btnUnlcokLevel");
        Assert.Equal(35, GameModel.Inst.GetNextLevelData().levelData.GameLevelNumber);

        game.Tap("btnCheat");
        game.Tap("btnUnlockAllLevel");
        Assert.Equal([WindowId.Home], game.Windows);
        Assert.Equal(GameCfg.Inst.TotalLevelNumber, GameModel.Inst.GetNextLevelData().levelData.GameLevelNumber);

        void Enter(string field, string text, string button)
        {
            // Emptied first, because typing would add to what an earlier call left; the tap then
            // gives the field the keyboard.
            game.Find<Toolkit.TextInput>(field).Text = "";
            game.Tap(field);
            game.Stage.Keyboard.Type(text);
            game.Tap(button);
        }
    }

    [Fact]
    public void LevelsUnlockedOnTheDeveloperPanelOpenTheDailyPuzzleAtOnce()
    {
        using var game = GameDriver.Launch(new LaunchOptions { AtLevel = 5, Settings = new GameSettings { Production = false } });
        game.TapWhenReady("btnCheat");
        game.Tap("btnUnlockAllLevel");
        game.WaitUntilGone(WindowId.Cheat);
        // Read from the running home screen without a relaunch: level 5 had the puzzle locked, and
        // both controllers must follow the unlock by themselves.
        var daily = game.Frame<UI.Home.UIHomeFrame>().btnDaily;
        Assert.Equal((0, 1), (daily.ctrlLock.Page, daily.ctrlNews.Page));
    }

    /// <summary>
    /// Stores a list with one completed picture, ID 0.
    /// </summary>
    private static void FinishAPicture() => PrefsX.SetIntArray(PrefsKey.JIGSAW_COMPLETE_PICTURE_ID, [0]);
}
