/*
 * Checks how letter tiles behave under a finger: linking by dragging, the word bar's text, words
 * spelled in quick succession, and shuffling. Each test launches its own game at a chosen level,
 * opens a level, moves the pointer or spells words through the driver, and compares the screen
 * with what it should show. The game is disposed when the test ends.
 */
using System.Numerics;
using Vorlane.Driver;
using Vorlane.Game.Play;

namespace Vorlane.Game.Tests.Play;

public sealed class LinkingTests
{
    [Fact]
    public void The_chain_follows_the_finger_at_once_and_steps_back_one_tile_at_a_time()
    {
        using var game = GameDriver.Launch(atLevel: 4);
        game.StartLevel();
        var (tiles, finger, bar) = (game.TilesOf("SNOW"), game.Stage.Pointer, game.PlayScreen.comLinkWord.txtWord);
        var line = (UILine)game.PlayScreen.hlLiner.Children[0];

        finger.Press(tiles[0]);
        // Each pair is the tile to move to and the text expected after the move. From SNO, going
        // to S (0) changes nothing, because S is not the link just before the last; going to N (1)
        // drops O, and then going to S drops N. After that W (3) can follow S directly.
        foreach (var (tile, spelt) in new[] { (1, "SN"), (2, "SNO"), (0, "SNO"), (1, "SN"), (0, "S"), (3, "SW") })
        {
            finger.Move(tiles[tile]);
            Assert.Equal(spelt, bar.Text);
            Assert.Equal(spelt.Length, game.Tiles.Count(letter => letter.IsLinked));
        }

        var outside = new Vector2(300, 700);
        finger.Move(outside);
        // The line ends at the finger itself, so two linked letters give three points.
        Assert.Equal([tiles[0], tiles[3], outside], line.LinePoints);

        finger.Leave();
        Assert.Empty(line.LinePoints);
        Assert.DoesNotContain(game.Tiles, letter => letter.IsLinked);
    }

    [Fact]
    public void A_straight_drag_between_any_two_tiles_catches_no_third()
    {
        using var game = GameDriver.Launch(atLevel: 2000);
        foreach (var level in GameCfg.Inst.NormalLevels.DistinctBy(level => level.Letters.Length))
        {
            game.OpenLevel(level.GameLevelNumber);
            // Pairs are ordered, so four tiles give 4 × 3 = 12 drags and each route is tried in
            // both directions.
            foreach (var (from, to) in game.Tiles.SelectMany(from => game.Tiles.Except([from]).Select(to => (from, to))))
            {
                game.Drag(from.StageCenter, to.StageCenter, frames: 12);
                Assert.Equal($"{from.Letter}{to.Letter}", game.PlayScreen.comLinkWord.txtWord.Text);
            }
        }
    }

    [Fact]
    public void Hasty_words_neither_displace_the_bar_and_the_cells_nor_hide_the_next_word()
    {
        using var game = GameDriver.Launch(atLevel: 4);
        game.StartLevel();
        game.Wait(seconds: 1);
        var bar = game.PlayScreen.comLinkWord;
        Vector2[] Places() => [bar.StageCenter, .. game.Cells.Select(cell => cell.StageCenter)];
        // Taken before the hasty words, so a bar or cell left even slightly out of place by them
        // shows up in the final comparison.
        var atRest = Places();

        Array.ForEach(["NOW", "NOW", "NOW", "NOW", "SW", "SW", "SW"], game.Spell);
        game.Wait(seconds: 0.2f);
        game.Stage.Pointer.Press(game.TilesOf("S")[0]);
        game.Wait(seconds: 1);

        Assert.Equal(("S", 1), (bar.txtWord.Text, bar.Alpha));
        Assert.Equal(atRest, Places());
    }

    [Fact]
    public void Shuffling_trades_the_tiles_places_and_they_still_spell()
    {
        using var game = GameDriver.Launch(atLevel: 500);
        game.StartLevel();
        List<Vector2> Slots() => [.. game.Tiles.Select(tile => Vector2.Round(tile.Position))];
        var before = Slots();

        game.Tap("btnShuffle");
        game.Wait(seconds: 0.1f);
        game.Tap("btnShuffle");
        game.Wait(seconds: 0.5f);

        Assert.NotEqual(before, Slots());
        // No old slot may be left empty, while the check above demands a different order; together
        // they mean the tiles swapped places.
        Assert.Empty(before.Except(Slots()));
        game.SolveLevel();
        Assert.Equal(501, GameModel.Inst.HighestLevelNumber);
    }
}
