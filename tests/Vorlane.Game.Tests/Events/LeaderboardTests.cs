/*
 * Plays through the tournament's leaderboard and profile windows: claiming an award, editing a
 * name and icon, and going on to the right level. Launch starts during a tournament at level 24,
 * and LaunchWithAward starts just after one that the player has won. A Wire attached to the game
 * cuts the service or records what was sent. Replies arrive only with a frame, so tests of
 * overlapping actions press controls through TapBeforeTheNextFrame and close or kill the game
 * before an answer can land.
 */
using System.Numerics;
using System.Text.Json;
using Vorlane.Driver;

namespace Vorlane.Game.Tests.Events;

public sealed class LeaderboardTests
{
    [Fact]
    public void ANewcomerIsShownTheirRowOnceReadsTheRulesAndGoesOnToPlay()
    {
        // Without this key the player counts as one who has not yet been shown their row.
        using var game = Launch(() => Run.Prefs.DeleteKey(PrefsKey.TOURNAMENT_USERINFO_GUIDE_HAD_SHOW));
        game.OpenLeaderboard();
        Assert.Equal(("-", "Vorlane"), (game.TextOf("ComSelfItem/txtRank"), game.TextOf("ComSelfItem/txtName")));
        // The rules button cannot be used while the hint is up, so the tap on it further down also
        // proves that the hint has gone.
        Assert.False(game.CanTap("btnGuide"));

        // Saving a profile redraws the leaderboard, which must not bring the hint back.
        game.FillInProfile("Ada", icon: 1);
        game.Tap("UserInfo/btnDone");
        game.TapWhenReady("btnGuide");
        game.TapWhenReady("TournamentGuideFrame/btnDone");
        Assert.Equal([WindowId.Home, WindowId.Tournament], game.Windows);

        game.Tap("btnClaim");
        game.WaitForTiles();
        Assert.Equal([WindowId.Game], game.Windows);
        Assert.Equal(24, game.Level.GameLevelNumber);
    }

    [Fact]
    public void AfterAReplayTheLeaderboardSendsThePlayerToTheirHighestLevel()
    {
        // The player is replaying level 12 while 24 remains their highest, which is the level that
        // GO must open.
        using var game = Launch(() => Run.Prefs.SetInt(PrefsKey.CURRENT_NORMAL_LEVEL_NUMBER, 12));
        game.OpenLeaderboard();
        Assert.Equal((GameText.TOURNAMENT_WRONG_LEVEL_MESSAGE, "GO"), (game.TextOf("txtMessage"), game.TextOf("btnClaim")));
        Assert.False(game.IsShown("ComSelfItem"));

        game.Tap("btnClaim");
        Assert.Equal((WindowId.Game, 24), (game.TopWindow, game.Level.GameLevelNumber));
    }

    [Fact]
    public void AnAwardThatArrivesAfterTheLeaderboardHasClosedIsGrantedOnceAndOutlivesAKill()
    {
        using var game = LaunchWithAward();
        Assert.Equal("Get Award", game.TextOf("txtCountDown"));
        game.OpenLeaderboard();
        TapBeforeTheNextFrame(game, "btnClaim");
        // The first claim is still unanswered, so this second tap must not lead to a second
        // payment. The 600 coins after the relaunch are one award.
        TapBeforeTheNextFrame(game, "btnClaim");
        game.Tap("gLoadBack");
        game.KillAndRelaunch();

        Assert.Equal(600, game.Coins);
        game.OpenLeaderboard();
        // CONTINUE in place of a claim shows that the award is not offered again after the
        // relaunch.
        Assert.Equal("CONTINUE", game.TextOf("btnClaim"));
    }

    [Fact]
    public void OnlyTheAwardsOwnCoinsCloseTheLeaderboard()
    {
        using var game = LaunchWithAward();
        CoinTool.AddCoin(10, game.Find("btnPlay").StageCenter);
        game.OpenLeaderboard();
        // Time for the ten unrelated coins to arrive. If they closed the leaderboard, the tap on
        // its claim button below would find nothing.
        game.Wait(seconds: 2);

        game.Tap("btnClaim");
        game.WaitUntilGone(WindowId.Tournament);
        game.Wait(seconds: 0.5f);
        // The ten coins and the award of 600.
        Assert.Equal(("610", "Result"), (game.TextOf("txtCoinCnt"), game.TextOf("txtCountDown")));
    }

    [Fact]
    public void WithTheServiceDownNothingIsPaidOrSavedAndEveryScreenCanBeLeft()
    {
        using var game = LaunchWithAward();
        using var wire = new Wire(game);
        game.OpenLeaderboard();
        // Cut only after the leaderboard has loaded, so that its award and profile can be tried
        // against a dead service.
        wire.IsCut = true;

        game.FillInProfile("Ada", icon: 1);
        game.Tap("UserInfo/btnDone");
        game.TapWhenReady("btnClaim");
        Assert.Equal((0, "Vorlane"), (game.Coins, game.TextOf("ComSelfItem/txtName")));
        Assert.DoesNotContain(AnalyticKey.TOURNAMENT_PROFILE_SAVED, game.Events);

        game.Tap("gLoadBack");
        game.OpenLeaderboard();
        // Opened afresh without the service, it has nothing to show and must not offer a claim.
        Assert.Equal(GameText.TOURNAMENT_NO_WEB_MESSAGE, game.TextOf("txtMessage"));
        Assert.False(game.IsShown("btnClaim"));

        game.Tap("gLoadBack");
        wire.IsCut = false;
        game.OpenLeaderboard();
        game.Tap("btnClaim");
        // The failed claim used nothing up, so the same award is paid in full once the service is
        // back.
        Assert.Equal(600, game.Coins);
        Assert.Equal("1", game.FieldsOf(AnalyticKey.TOURNAMENT_PRIZE_COLLECT).GetProperty("rank").ToString());
    }

    [Fact]
    public void ALevelIsFinishedAndLeftAlthoughItsMedalsCannotBeReported()
    {
        using var game = Launch();
        game.StartLevel();
        // The service goes down in the middle of the level, so finishing it is the first thing
        // that cannot be reported.
        using var wire = new Wire(game) { IsCut = true };
        game.SolveLevel();
        game.WaitUntil(() => game.CanTap("Complete/btnDone"), "the level's result");
        game.OpenLeaderboard();
        Assert.Equal(GameText.TOURNAMENT_NO_WEB_MESSAGE, game.TextOf("txtMessage"));

        game.Tap("gLoadBack");
        game.TapWhenReady("Complete/txtThanks");
        game.WaitForTiles();
        // The next level after 24, so the win was kept although the service never heard of it.
        Assert.Equal(25, game.Level.GameLevelNumber);
    }

    [Fact]
    public void AnOpenLeaderboardOffersTheAwardAsTheCountdownRunsOut()
    {
        using var game = Launch();
        TournamentController.Inst.RequestAddScore(3);
        // Replies come with a frame, so this step lets the score be answered before the clock
        // jumps to five seconds before the end.
        game.Step();
        game.Clock.SetLocalNow(new DateTime(2026, 6, 15, 5, 59, 55));
        game.OpenLeaderboard();
        Assert.Equal(("CONTINUE", true), (game.TextOf("btnClaim"), game.IsShown("ComSelfItem/btnEdit")));

        game.Wait(seconds: 7);
        // The window has stayed open past 06:00 and must change by itself: the award is offered,
        // and the profile can no longer be edited.
        Assert.Equal(("CLAIM &", false), (game.TextOf("btnClaim"), game.IsShown("ComSelfItem/btnEdit")));
    }

    [Fact]
    public void TheProfileRefusesAnEmptyNameStopsAtTheLimitAndIsSavedEvenIfClosedAtOnce()
    {
        using var game = Launch();
        game.OpenLeaderboard();
        game.FillInProfile("", icon: 3);
        game.Tap("UserInfo/btnDone");
        Assert.Equal("Enter your nickname", game.TextOf("Reminder/txtInfo"));

        game.Tap("txtNameContent");
        game.Stage.Keyboard.Type("Wilhelmina Wordsworth III");
        TapBeforeTheNextFrame(game, "UserInfo/btnDone");
        // Closes the window with the save still under way. Name and icon must both arrive all the
        // same.
        game.Tap("UserInfo/btnClose");
        game.WaitUntilGone(WindowId.UserInfo);
        Assert.Equal("Wilhelmina Wordsworth II", game.TextOf("ComSelfItem/txtName"));

        game.Tap("ComSelfItem");
        Assert.Equal(3, game.Frame<UI.Common.UIUserInfoFrame>().listIcon.SelectedIndex);
    }

    [Fact]
    public void ARefusalWhileAnotherIsShownGivesItsOwnReasonAtOnce()
    {
        using var game = Launch();
        game.OpenLeaderboard();
        game.FillInProfile("", icon: 1);
        game.Tap("UserInfo/btnDone");
        // The first reminder must still be up when the second refusal comes. The new reason then
        // takes its place, and the stack below holds a single Reminder.
        game.Wait(seconds: 1.5f);
        game.Tap("txtNameContent");
        game.Stage.Keyboard.Type("Ann\u202Eolleh");
        game.Tap("UserInfo/btnDone");

        Assert.Equal(GameText.USERINFO_NAME_BACKWARDS, game.TextOf("Reminder/txtInfo"));
        Assert.Equal([WindowId.Home, WindowId.Tournament, WindowId.UserInfo, WindowId.Reminder], game.Windows);
    }

    [Fact]
    public void TheProfileSaysWhyANameWouldShowBlankOrBackwardsAndKeepsItOpenUntilANameInAnyScriptIsSavedWithoutEndSpaces()
    {
        using var game = Launch();
        game.OpenLeaderboard();
        (string Name, string Reason)[] refused =
        [
            ("   ", GameText.USERINFO_NAME_BLANK),
            ("\u200B\u3164\u2800", GameText.USERINFO_NAME_BLANK),
            ("\u0301\u0308", GameText.USERINFO_NAME_BLANK),
            ("\uFFFC\uFFF9\uFFFA\uFFFB", GameText.USERINFO_NAME_BLANK),
            ("Ann\u202Eolleh", GameText.USERINFO_NAME_BACKWARDS),
            ("\u2067Ann\u2069", GameText.USERINFO_NAME_BACKWARDS),
        ];
        // Names made only of spaces, invisible characters, combining marks with no letter or
        // annotation marks would show blank. Direction controls are refused even among letters:
        // after U+202E, olleh reads as hello.
        foreach (var (name, reason) in refused)
        {
            game.FillInProfile(name, icon: 2);
            game.Tap("UserInfo/btnDone");
            Assert.Equal(reason, game.TextOf("Reminder/txtInfo"));
            game.WaitUntilGone(WindowId.Reminder);
            Assert.Equal(WindowId.UserInfo, game.TopWindow);
            game.Tap("UserInfo/btnClose");
            game.WaitUntilGone(WindowId.UserInfo);
        }

        // The joiner U+200D between the two emoji is invisible too, but inside a visible name it
        // has to be kept.
        const string Shown = "Şükrü Ελένη 山田 🦊\u200D🎉";
        using var wire = new Wire(game);
        // Wrapped in an ideographic space, a no-break space and an ordinary one, all of which must
        // be gone from both the request and the leaderboard.
        game.FillInProfile($"\u3000{Shown}\u00A0 ", icon: 2);
        game.Tap("UserInfo/btnDone");
        game.WaitUntilGone(WindowId.UserInfo);
        using var sent = JsonDocument.Parse(Assert.Single(wire.Sent("/championship/userinfo")));
        Assert.Equal((Shown, Shown), (sent.RootElement.GetProperty("name").GetString(), game.TextOf("ComSelfItem/txtName")));
        // Counts over the whole run, so it also shows that none of the refused names was logged as
        // saved.
        Assert.Single(game.Events, name => name == AnalyticKey.TOURNAMENT_PROFILE_SAVED);
    }

    [Fact]
    public void ATapAnywhereInTheNicknameBoxLetsThePlayerType()
    {
        using var game = Launch();
        game.OpenLeaderboard();
        game.Tap("ComSelfItem");
        game.WaitUntil(() => game.CanTap("txtNameContent"), "the profile");
        // The title lies outside the box and serves as the place to tap to lose the focus.
        var (box, title) = (game.Find("UserInfo/graphNameBox"), game.Find("UserInfo/txtNameTitle").StageCenter);
        (Vector2 Tap, string Typed)[] edits =
        [
            (game.Find("UserInfo/imgEdit").StageCenter, "A"),
            (box.ToStage(new(10, 10)), "d"),
            (box.ToStage(box.Size - new Vector2(10)), "a"),
        ];

        // Each after a tap that takes the focus away.
        foreach (var (tap, typed) in edits)
        {
            game.TapAt(title);
            game.TapAt(tap);
            game.Stage.Keyboard.Type(typed);
        }

        // Each letter was added after the ones before it, so regaining the focus neither clears
        // the text nor moves the caret to the front.
        Assert.Equal("Ada", game.TextOf("UserInfo/txtNameContent"));
        game.Tap("UserInfo/btnDone");
        game.WaitUntilGone(WindowId.UserInfo);
        Assert.Equal("Ada", game.TextOf("ComSelfItem/txtName"));
    }

    private static GameDriver Launch(Action? prepare = null) => GameDriver.Launch(
        new LaunchOptions { AtLevel = 24, Clock = new VirtualClock(GameDriver.TournamentNoon), Prepare = prepare });

    /// <summary>The winner of a tournament that has just ended, on the home screen.</summary>
    private static GameDriver LaunchWithAward()
    {
        var start = new DateTime(2026, 6, 15, 5, 59, 0);
        var game = GameDriver.Launch(new LaunchOptions { AtLevel = 24, Clock = new VirtualClock(start) });
        TournamentController.Inst.RequestAddScore(3);
        // Takes the clock from 05:59:00 to 06:00:01, just past the end, and gives the score and
        // the new status time to be answered. The caller owns the game and must dispose of it.
        game.Wait(seconds: 61);
        return game;
    }

    /// <summary>Replies arrive with a frame, so whatever this tap asks for is still under way afterwards.</summary>
    private static void TapBeforeTheNextFrame(GameDriver game, string path)
    {
        // Nothing here waits for the control, so it must already be on the screen. Press and
        // release follow each other without a step, leaving the caller to decide when the next
        // frame runs.
        var point = game.Find(path).StageCenter;
        game.Stage.Pointer.Press(point);
        game.Stage.Pointer.Release(point);
    }
}
