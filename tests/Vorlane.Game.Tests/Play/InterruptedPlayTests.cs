/*
 * Ends play at awkward moments, by a kill or by leaving the screen, and checks that progress is
 * kept once and nothing stays behind. The tests act while letters, coins or chips are still
 * moving, so the missing waits before a kill are part of the test. What was won or paid for must
 * be there after the relaunch, even if the screen had not shown it yet.
 */
using Vorlane.Driver;

namespace Vorlane.Game.Tests.Play;

public sealed class InterruptedPlayTests
{
    /// <summary>
    /// A level with exactly one word that awards coins; Single throws on any other number.
    /// </summary>
    private const int CoinWordLevel = 16;

    [Fact]
    public void A_kill_keeps_words_bonus_words_coins_and_a_hint_still_in_flight()
    {
        using var game = GameDriver.Launch(atLevel: 500, coins: 60);
        game.StartLevel();
        game.Spell(game.OpenWords[^1]);
        game.Spell(game.BonusWords[0]);
        game.Tap("btnHint");
        // ToArray fixes the state before the kill; a lazy query would read the cells after the
        // relaunch and compare them with themselves.
        var (open, letters) = (game.OpenWords, game.Cells.Select(cell => cell.IsRevealed || cell.IsPromised).ToArray());
        var shown = game.Cells.Count(cell => cell.IsRevealed);

        game.KillAndRelaunch();
        game.StartLevel();

        // The hint took 50 of the 60 coins, and its letter, only promised at the kill, now counts
        // as shown.
        Assert.Equal((10, shown + 1, "1"), (game.Coins, game.ShownLetters, game.TextOf("btnBonus/txtCnt")));
        Assert.Equal(letters, game.Cells.Select(cell => cell.IsRevealed));
        Assert.Equal(open, game.OpenWords);
    }

    [Fact]
    public void A_coin_word_pays_before_its_coins_have_appeared_and_never_again()
    {
        using var game = GameDriver.Launch(CoinWordLevel);
        game.StartLevel();
        var word = game.Level.Words.Single(word => word.AwardCoins).Word;
        game.Spell(word);
        game.Wait(seconds: 3);
        Assert.Equal($"{word.Length}", game.TextOf("Game/txtCoinCnt"));
        Assert.DoesNotContain(game.Cells, cell => cell.ctrlCoin.IsOn);

        game.KillAndRelaunch();
        game.StartLevel();
        game.Spell(word);
        game.SolveLevel();
        // The word pays one coin a letter. Spelling it again and solving the level add nothing.
        Assert.Equal(word.Length, game.Coins);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_kill_around_the_last_letter_still_completes_the_level_with_its_points(bool byHint)
    {
        using var game = GameDriver.Launch(atLevel: 3, coins: 1000);
        var points = GameModel.Inst.GamePoints;
        game.StartLevel();
        while (byHint && game.Cells.Any(cell => !cell.IsRevealed && !cell.IsPromised))
        {
            // The wait comes before the tap, so that the loop ends with the last letter still in
            // flight.
            game.Wait(seconds: 0.7f);
            game.Tap("btnHint");
        }

        if (!byHint)
        {
            game.SolveLevel();
        }

        game.KillAndRelaunch();
        game.TapWhenReady("Home/btnPlay");
        game.Wait(seconds: 5);

        // After a kill during the last hint, PLAY shows the completion that was missed; after a
        // solved level it opens level 4. Progress and points are the same either way.
        Assert.Equal(byHint ? WindowId.Complete : WindowId.Game, game.TopWindow);
        Assert.Equal((4, points + 6), (GameModel.Inst.HighestLevelNumber, GameModel.Inst.GamePoints));
    }

    [Fact]
    public void A_chip_is_kept_once_uncovered_though_the_button_waits_for_it()
    {
        using var game = GameDriver.Launch(atLevel: 500, prepare: () => StoredProgress.Cookies(opened: 2));
        game.StartLevel();
        var chips = game.Cells.Count(cell => cell.ctrlJigsaw.IsOn);
        // Spells words until one uncovers a chip, then stops without a wait, so the button still
        // reads 0.
        while (game.Cells.Count(cell => cell.ctrlJigsaw.IsOn) == chips)
        {
            game.Spell(game.OpenWords[0]);
        }

        var uncovered = chips - game.Cells.Count(cell => cell.ctrlJigsaw.IsOn);
        Assert.Equal("0/16", game.TextOf("btnJigsaw/txtPro"));

        game.KillAndRelaunch();
        game.StartLevel();
        Assert.Equal($"{uncovered}/16", game.TextOf("btnJigsaw/txtPro"));
    }

    [Fact]
    public void Leaving_the_screen_with_things_in_flight_leaves_nothing_behind()
    {
        using var game = GameDriver.Launch(CoinWordLevel, coins: 500, () => StoredProgress.Cookies(opened: 2));
        // Taken before the level opens, as the count to which the stage must return.
        var atHome = game.Stage.Children.Count;
        game.StartLevel();
        game.Spell(game.Level.Words.Single(word => word.AwardCoins).Word);
        game.Spell(game.BonusWords[0]);
        game.Tap("btnHint");

        WinTool.OpenWindow(WindowId.Home);
        game.Drag(new(540, 300), new(540, 600), frames: 5);
        game.Wait(seconds: 3);

        Assert.Equal([WindowId.Home], game.Windows);
        Assert.Equal(atHome, game.Stage.Children.Count);
    }
}
