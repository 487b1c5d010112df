/*
 * Plays the features that run beside the main levels: the daily puzzle with its stars, tournament
 * medals, cookies and the jigsaw. Stored progress is prepared before launch so that the feature
 * under test is due at once, and several tests kill and relaunch the game to prove that a result
 * was saved. The star tests follow the collectable through the word grid, the level's save data
 * and the star bar. The last two tests check the order in which windows may appear.
 */
using UI.Game;
using Vorlane.Driver;

namespace Vorlane.Game.Tests.Play;

public sealed class SideFeaturePlayTests
{
    /// <summary>With this seed the daily puzzle's first multi hint draws the star's cell and leaves the rest of its word.</summary>
    private const int StarDrawingSeed = 2;

    [Fact]
    public void The_first_daily_puzzle_is_taught_and_its_last_star_counts()
    {
        // Without this key the daily puzzle counts as never taught, so its guide is due after the
        // first word.
        using var game = GameDriver.Launch(atLevel: 14, prepare: () => Run.Prefs.DeleteKey(PrefsKey.GUIDE_DAILY_LINK));
        game.OpenDailyLevel();
        game.Spell(game.OpenWords[0]);
        game.WaitFor(WindowId.Guide);
        Assert.False(game.IsShown("btnPause"));
        game.TapWhenReady("Guide/btnOK");
        game.Spell(game.BonusWords[0]);
        // Bonus words found in the daily puzzle do not fill the bonus bar.
        Assert.Equal(0, BonusModel.Inst.BonusCurExp);

        game.KillAndRelaunch();
        game.OpenDailyLevel();
        // The word spelled before the kill collected one star, which puts the bar at 10; the same
        // value must come back after the relaunch.
        Assert.Equal(10, game.PlayScreen.comHeadBar.comStarBar.barSpecialWord.Value);
        game.SolveLevel(collectStars: true);
        game.WaitFor(WindowId.DailyComplete);
        Assert.Contains(DailyModel.MaxStars, DailyModel.Inst.GetStarCnt);
    }

    [Fact]
    public void Hints_push_the_star_along_its_word_and_collect_it_at_the_end()
    {
        using var game = GameDriver.Launch(atLevel: 14, coins: 1000);
        game.OpenDailyLevel();
        var (word, record) = (game.OpenWords[0], GameModel.Inst.CurActiveLevel!.levelSaveData);
        // Each round reveals the star's cell with a target hint, which pushes the star on to the
        // next letter. The count stays 0 in every round, because the star is collected when the
        // last letter has been revealed. Single also fails if the star is ever in two cells or in
        // none.
        foreach (var letter in word)
        {
            // Gives the star time to arrive in its next cell before its place is read.
            game.Wait(seconds: 1.2f);
            var star = game.Cells.Single(cell => cell.HasCollectItem);
            Assert.Equal((letter, 0), (star.Letter, record.leafCount));
            game.Tap("btnTargetHint");
            game.Tap(star);
        }

        game.Wait(seconds: 1.5f);
        Assert.Equal(1, record.leafCount);
        // OpenWords is read afresh, so this compares the new star's word with the first word that
        // is still open.
        Assert.Equal(game.OpenWords[0], game.PlayScreen.frmWordGrid.GetCollectItemWord());
    }

    /// <summary>
    /// The hint reveals the star's cell and sets the star moving; the word is then completed either
    /// by spelling it or by further target hints, before the star has had time to settle.
    /// </summary>
    [Theory]
    [InlineData("btnTargetHint", true)]
    [InlineData("btnHint", true)]
    [InlineData("btnMultiHint", true)]
    [InlineData("btnTargetHint", false)]
    public void A_star_whose_word_is_completed_while_it_slides_on_is_collected_and_kept(string hint, bool spell)
    {
        using var game = GameDriver.Launch(new LaunchOptions { AtLevel = 14, Coins = 1000, Seed = StarDrawingSeed });
        game.OpenDailyLevel();
        var grid = game.PlayScreen.frmWordGrid;
        // Holds the cell where the star begins, not the star, so it can still be asked later
        // whether the hint revealed it.
        var (word, star) = (grid.GetCollectItemWord(), game.Cells.Single(cell => cell.HasCollectItem));
        game.Tap(hint);
        if (hint == "btnTargetHint")
        {
            game.Tap(star);
        }

        game.WaitUntil(() => star.IsRevealed, "the hint to reveal the star's cell");
        Assert.Single(grid.Descendants().OfType<UIComCollectItem>());
        if (spell)
        {
            game.Spell(word);
        }

        // Reveals the word cell by cell, following the star, until the grid returns null because
        // the word no longer has a star cell.
        while (!spell && grid.GetHasCollectCell(word) is { } next)
        {
            game.Tap("btnTargetHint");
            game.Tap(next);
        }

        Assert.Equal(1, GameModel.Inst.CurActiveLevel!.levelSaveData.leafCount);
        // Searches the whole stage, not just the grid, so a leftover copy of the collected star
        // would be found beside the next one.
        Assert.Single(game.Stage.Descendants().OfType<UIComCollectItem>());

        game.KillAndRelaunch();
        game.OpenDailyLevel();
        Assert.Equal(10, game.PlayScreen.comHeadBar.comStarBar.barSpecialWord.Value);
        Assert.NotEqual(word, game.PlayScreen.frmWordGrid.GetCollectItemWord());
    }

    [Fact]
    public void Every_new_word_earns_a_medal_which_is_reported_as_the_level_is_completed()
    {
        using var game = GameDriver.Launch(new LaunchOptions { AtLevel = 24, Clock = new(GameDriver.TournamentNoon) });
        game.WaitUntil(() => TournamentController.Inst.OnTournament, "the tournament");
        game.StartLevel();
        Assert.True(game.CanTap("Game/btnTournament"));
        Array.ForEach([game.BonusWords[0], game.BonusWords[0], game.OpenWords[0], game.OpenWords[0]], game.Spell);
        game.SolveLevel();
        // The repeated bonus word and the repeated open word earn nothing more, so the total is
        // one medal for each word of the level plus one for the bonus word.
        var medals = game.Level.Words.Count + 1;

        game.KillAndRelaunch();
        // The score is asked for again after the relaunch, so it shows what was reported on
        // completion.
        TournamentController.Inst.RequestTournamentStatus(haveDetails: true);
        game.Wait(seconds: 1);
        Assert.Equal(medals, TournamentController.Inst.Score);
    }

    [Theory]
    [InlineData(0, WindowId.Cookie)]
    [InlineData(2, WindowId.JigsawComplete)]
    public void The_level_complete_screen_waits_for_what_the_level_has_earned(int cookiesOpened, WindowId prize)
    {
        using var game = GameDriver.Launch(atLevel: 12, prepare: () =>
        {
            // With two cookies opened and the jigsaw one chip short, this level finishes the
            // picture; with none opened, the cookie window is the prize.
            StoredProgress.Cookies(cookiesOpened);
            StoredProgress.Jigsaw(pictures: 1, chips: GameDefine.JIGSAW_CHIP_COUNT - 1);
        });
        game.StartLevel();
        game.SolveLevel();
        game.WaitFor(prize);
        // Five seconds is ample time for the complete screen to appear too early; it may come when
        // the prize has been closed.
        game.Wait(seconds: 5);
        Assert.Equal([WindowId.Game, prize], game.Windows);

        WindowManager.Close(prize);
        game.WaitFor(WindowId.Complete);
    }

    [Fact]
    public void A_level_start_popup_holds_its_tutorial_back_until_it_is_closed()
    {
        // Makes two things due at the start of one level, the jigsaw popup and the multi hint
        // tutorial, so that their order can be seen.
        using var game = GameDriver.Launch(atLevel: 13, prepare: () =>
        {
            StoredProgress.Cookies(opened: 2);
            Run.Prefs.DeleteKey(PrefsKey.JIGSAW_SHOW_GUIDE);
            Run.Prefs.DeleteKey(PrefsKey.GUIDE_USE_MULTI_HINT);
        });
        game.StartLevel();
        game.Wait(seconds: 2);
        Assert.Equal([WindowId.Game, WindowId.JigsawProgress], game.Windows);

        WindowManager.Close(WindowId.JigsawProgress);
        game.WaitFor(WindowId.Guide);
        Assert.True(game.CanTap("btnMultiHint"));
    }
}
