/*
 * Plays the level map in the lobby window through GameDriver: which chapters and levels open, how
 * the list scrolls, and what replaying or finishing a level does to progress. The tests at level
 * 150 start from OpenMap, then read a pack's chapters with ChaptersOf and, once a chapter has been
 * tapped, its levels with LevelsOf. Both helpers look up the lobby frame at the moment of the
 * call, so the map has to be on screen first.
 */
using System.Numerics;
using UI.Lobby;
using Vorlane.Driver;
using Vorlane.Toolkit;

namespace Vorlane.Game.Tests.Home;

public sealed class MapTests
{
    /// <summary>
    /// The level in progress. Its chapter runs from 145 to 156, so 145 to 149 are finished and 151
    /// onwards cannot be opened yet.
    /// </summary>
    private const int Highest = 150;

    [Fact]
    public void TheMapOpensAtTheCurrentPackAndOnlyWhatIsReachedCanBeTapped()
    {
        using var game = OpenMap();
        var chapters = ChaptersOf(game, pack: 4);
        Assert.Equal(["125-134", "135-144", "145-156", "157-168"], chapters.Select(chapter => chapter.txtScope.Text));
        // Page 1 is a finished chapter, 2 the one that holds level 150, and 0 one that is not
        // reached.
        Assert.Equal([1, 1, 2, 0], chapters.Select(chapter => chapter.ctrlState.Page));
        game.TapAt(chapters[3].StageCenter);
        Assert.False(game.IsShown("lstLevels"));

        // An earlier chapter first, so that the next one's levels are drawn on items that could be tapped.
        game.Tap(chapters[0]);
        game.TapWhenReady("btnClose");
        game.Tap(chapters[2]);
        game.Wait(seconds: 0.5f);
        var levels = LevelsOf(game);
        // The pages mean something else here than on a chapter: 2 is finished (145 to 149), 1 is
        // in progress (150) and 0 is locked.
        Assert.Equal([2, 2, 2, 2, 2, 1, 0, 0, 0, 0, 0, 0], levels.Select(level => level.ctrlState.Page));
        game.TapAt(levels[6].StageCenter);
        Assert.Equal([WindowId.Lobby], game.Windows);

        game.Tap("gLoadBack");
        Assert.Equal([WindowId.Home], game.Windows);
    }

    [Fact]
    public void AFinishedLevelIsReplayedWithoutLosingTheHighestOne()
    {
        using var game = OpenMap();
        game.Tap(ChaptersOf(game, pack: 3)[0]);
        game.Wait(seconds: 0.5f);
        game.Tap(LevelsOf(game)[1]);
        Assert.Equal([WindowId.Game], game.Windows);
        Assert.Equal(86, game.Level.GameLevelNumber);

        game.OpenMenu();
        game.Tap("Pause/btnLobby");
        game.WaitUntilGone(WindowId.Pause);
        game.Tap("gLoadBack");
        Assert.Equal([WindowId.Game], game.Windows);
        Assert.Equal(86, game.Level.GameLevelNumber);

        game.SolveLevel();
        game.WaitFor(WindowId.Complete);
        // Solving 86 must not set progress back to 87.
        Assert.Equal(Highest, GameModel.Inst.HighestLevelNumber);
    }

    [Fact]
    public void DraggingAndTheWheelReachEveryPackWithThumbnailsOnlyAndADragIsNoTap()
    {
        using var game = OpenMap();
        var list = game.Frame<UILobbyFrame>().lstItems;
        var (start, chapter) = (list.ScrollPosition, ChaptersOf(game, pack: 4)[0].StageCenter);
        game.Drag(chapter, chapter + new Vector2(0, 300), frames: 10);
        // The list moved towards its start and is still showing, so the press that began on a
        // chapter did not open it.
        Assert.True(list.IsShown && list.ScrollPosition < start);

        // Runs to the start of the list; the 40 turns below then go 120 notches the other way,
        // collecting the names of the cards present at each stop.
        game.Wheel(chapter, notches: 100);
        game.Wait(seconds: 1);
        var seen = new HashSet<string>();
        for (var turn = 0; turn < 40; turn++)
        {
            seen.UnionWith(list.Children.OfType<Component>().Select(card => card.Part<Label>("txtName").Text));
            Assert.All(list.Descendants().OfType<Loader>(), loader => Assert.True(loader.Picture!.Size.X < 540));
            game.Wheel(chapter, notches: -3);
            game.Wait(seconds: 0.2f);
        }

        Assert.Equal(GameCfg.Inst.NormalPackInfos.Select(pack => pack.packName).Order(), seen.Order());
    }

    [Fact]
    public void WhenTheLastLevelIsDoneEverythingShowsAsComplete()
    {
        using var game = GameDriver.Launch(atLevel: 2000);
        GameModel.Inst.CompleteLevel(GameModel.Inst.GetNextLevelData());
        game.Step();
        game.KillAndRelaunch();
        game.TapWhenReady("btnLobby");

        var last = GameModel.Inst.GetPackCount() - 1;
        Assert.True(((UIComUnLockPackItem)game.Frame<UILobbyFrame>().lstItems.ItemAt(last)!).imgComplete.Visible);
        game.Tap(ChaptersOf(game, last)[^1]);
        // The last level is on page 2 as well, so none is left in progress.
        Assert.All(LevelsOf(game), level => Assert.Equal(2, level.ctrlState.Page));
    }

    private static GameDriver OpenMap()
    {
        var game = GameDriver.Launch(Highest);
        game.TapWhenReady("btnLobby");
        return game;
    }

    private static UIComCategory[] ChaptersOf(GameDriver game, int pack) =>
        ItemsOf<UIComCategory>(((UIComUnLockPackItem)game.Frame<UILobbyFrame>().lstItems.ItemAt(pack)!).lstItem);

    private static UIComLevel[] LevelsOf(GameDriver game) => ItemsOf<UIComLevel>(game.Frame<UILobbyFrame>().lstLevels);

    /// <summary>
    /// Reads the items by index, in list order; the cast throws if an item is not a T.
    /// </summary>
    private static T[] ItemsOf<T>(ListView list) => [.. Enumerable.Range(0, list.ItemCount).Select(list.ItemAt).Cast<T>()];
}
