/*
 * Brings the play screen into states that are hard to meet by chance, with a game for each method,
 * launched at a level that suits it. The words to spell are read from the driver, so no answers
 * are written down here. `OpenWords` holds what is still to be found, so the same index can give
 * another word after each spelling.
 */
using Vorlane.Game.Play;

namespace Vorlane.Screens;

/// <summary>The play screen: its grids, its colour modes, its buttons and its side features.</summary>
internal sealed class PlayAlbum : IAlbum
{
    public void Shoot(Camera camera)
    {
        Linking(camera);
        LargestGrid(camera);
        TooFewCoins(camera);
        Tournament(camera);
        Jigsaw(camera);
    }

    private static void Linking(Camera camera)
    {
        using var game = camera.Launch(atLevel: 16);
        game.StartLevel();
        game.Spell(game.OpenWords[^2]);
        game.Tap("btnHint");
        game.Wait(seconds: 2.5f);
        // The word must have at least four letters, as `tiles[3]` is used below.
        var tiles = game.TilesOf(game.OpenWords[^1]);
        game.Stage.Pointer.Press(tiles[0]);
        game.Stage.Pointer.Move(tiles[1]);
        game.Stage.Pointer.Move(tiles[2]);
        // Stops halfway between the third and fourth letters, so the line is seen with a loose
        // end.
        game.Stage.Pointer.Move(Vector2.Lerp(tiles[2], tiles[3], 0.5f));
        game.Wait(seconds: 0.3f);
        camera.Snap(game, "play-linking");

        game.Stage.Pointer.Leave();
        game.Wait(seconds: 2);
        game.Tap("btnTargetHint");
        game.Wait(seconds: 0.5f);
        camera.Snap(game, "play-target-board");
    }

    private static void LargestGrid(Camera camera)
    {
        using var game = camera.Launch(atLevel: 2000);
        CharModel.Inst.SetItemSale(ItemType.TARGET_HINT, duration: 30);
        CharModel.Inst.AddItemCnt(ItemType.MULTI_HINT, 3);
        // Size is counted in cells, so 8 by 7 (56) would beat 10 by 5 (50).
        game.OpenLevel(GameCfg.Inst.NormalLevels.MaxBy(level => level.BoardRows * level.BoardCols)!.GameLevelNumber);
        // The last four words are taken as one slice before the first is spelled, so the list may
        // shrink meanwhile.
        Array.ForEach(game.OpenWords[^4..], game.Spell);
        game.Tap("btnMultiHint");
        game.Wait(seconds: 3);
        camera.Snap(game, "play-largest");

        ShowAsOnBrightScenery(game);
        game.Wait(seconds: 1.5f);
        camera.Snap(game, "play-largest-dark-cells");
    }

    /// <summary>No picture that comes with the game is bright enough to bring the dark cells about by itself.</summary>
    private static void ShowAsOnBrightScenery(GameDriver game)
    {
        // The tint is read before `Init` sets the grid up again, and given back to it afterwards.
        var (screen, theme) = (game.PlayScreen, game.Cells.First().imgbg.Tint);
        screen.gloadBg.Picture = Scenery.BuiltIn("frost_hollow_1");
        screen.frmWordGrid.Init(GameModel.Inst.CurActiveLevel!, lightMode: true);
        screen.frmWordGrid.SetThemeColor(theme);
        screen.ctrlLetterWheelColor.Select(true);
        foreach (var tile in game.Tiles)
        {
            tile.ctrlTextColor.Select(TEXT_COLOR.WHITE);
        }
    }

    private static void TooFewCoins(Camera camera)
    {
        using var game = camera.Launch(atLevel: 500, coins: 40);
        game.StartLevel();
        game.Tap("btnMultiHint");
        game.Wait(seconds: 0.1f);
        camera.Snap(game, "play-too-few-coins");
    }

    private static void Tournament(Camera camera)
    {
        using var game = camera.Launch(new LaunchOptions { AtLevel = 124, Clock = new VirtualClock(GameDriver.TournamentNoon) });
        // The level waits for the tournament, so that its words can show medals.
        game.WaitUntil(() => TournamentController.Inst.OnTournament, "the tournament");
        game.StartLevel();
        game.Spell(game.OpenWords[^1]);
        game.Spell(game.BonusWords[^1]);
        game.Wait(seconds: 0.5f);
        camera.Snap(game, "play-medals-and-bonus-word");
    }

    private static void Jigsaw(Camera camera)
    {
        using var game = camera.Launch(atLevel: 14, prepare: () => StoredProgress.Cookies(opened: 2));
        game.StartLevel();
        game.Wait(seconds: 1.5f);
        camera.Snap(game, "play-chips");
        // Which word brings the chip is not known here, so words are spelled until one does; if
        // none were left, the index would throw.
        while (JigsawModel.Inst.CurPictureProgress.Count == 0)
        {
            game.Spell(game.OpenWords[0]);
        }

        game.Wait(seconds: 2.8f);
        camera.Snap(game, "play-first-chip");
    }
}
