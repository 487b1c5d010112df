namespace Vorlane.Screens;

/// <summary>The play screen: its grids, its colour modes, its buttons and its side features.</summary>
internal sealed class PlayAlbum : IAlbum
{
    public void Shoot(Camera camera)
    {
        Linking(camera);
        LargestGrids(camera);
        Jigsaw(camera);
    }

    private static void Linking(Camera camera)
    {
        using var game = camera.Launch(atLevel: 16);
        game.StartLevel();
        game.Spell(game.OpenWords[^2]);
        game.Tap("btnHint");
        game.Wait(seconds: 2.5f);
        var tiles = game.TilesOf(game.OpenWords[^1]);
        game.Stage.Pointer.Press(tiles[0]);
        game.Stage.Pointer.Move(tiles[1]);
        game.Stage.Pointer.Move(tiles[2]);
        game.Stage.Pointer.Move(Vector2.Lerp(tiles[2], tiles[3], 0.5f));
        game.Wait(seconds: 0.3f);
        camera.Snap(game, "play-linking");

        game.Stage.Pointer.Leave();
        game.Wait(seconds: 2);
        game.Tap("btnTargetHint");
        game.Wait(seconds: 0.5f);
        camera.Snap(game, "play-target-board");
    }

    /// <summary>The catalogue's largest grid on dark scenery, and its largest on bright scenery.</summary>
    private static void LargestGrids(Camera camera)
    {
        using var game = camera.Launch(atLevel: 2300);
        CharModel.Inst.SetItemSale(ItemType.TARGET_HINT, duration: 30);
        CharModel.Inst.AddItemCnt(ItemType.MULTI_HINT, 3);
        HashSet<bool> modes = [];
        foreach (var level in GameCfg.Inst.NormalLevels.OrderByDescending(level => level.BoardRows * level.BoardCols).DistinctBy(level => (level.PackIndex, level.CategoryIndex)))
        {
            game.OpenLevel(level.GameLevelNumber);
            var isBright = game.PlayScreen.ctrlLetterWheelColor.IsOn;
            if (modes.Add(isBright))
            {
                Array.ForEach(game.OpenWords[^4..], game.Spell);
                game.Tap("btnMultiHint");
                game.Wait(seconds: 3);
                camera.Snap(game, isBright ? "play-largest-bright" : "play-largest-dark");
            }

            if (modes.Count == 2)
            {
                return;
            }
        }
    }

    private static void Jigsaw(Camera camera)
    {
        using var game = camera.Launch(atLevel: 14, prepare: () => StoredProgress.Cookies(opened: 2));
        game.StartLevel();
        game.Wait(seconds: 1.5f);
        camera.Snap(game, "play-chips");
        while (JigsawModel.Inst.CurPictureProgress.Count == 0)
        {
            game.Spell(game.OpenWords[0]);
        }

        game.Wait(seconds: 2.8f);
        camera.Snap(game, "play-first-chip");
    }
}
