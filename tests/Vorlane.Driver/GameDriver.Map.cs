using UI.Lobby;

namespace Vorlane.Driver;

public sealed partial class GameDriver
{
    /// <summary>Opens a level that has been reached, from the map, as a player would from the play screen or the home screen.</summary>
    public void OpenFromMap(int number)
    {
        if (Windows.Contains(WindowId.Game))
        {
            OpenMenu();
            Tap("Pause/btnLobby");
            WaitUntilGone(WindowId.Pause);
        }
        else
        {
            TapWhenReady("Home/btnLobby");
        }

        WaitFor(WindowId.Lobby);
        var level = Use(() => GameCfg.Inst.NormalLevels.First(level => level.GameLevelNumber == number));
        var pack = (UIComUnLockPackItem)Frame<UILobbyFrame>().lstItems.ItemAt(level.PackIndex)!;
        Tap(pack.lstItem.ItemAt(level.CategoryIndex)!);
        Wait(seconds: 0.5f);
        Tap(Frame<UILobbyFrame>().lstLevels.ItemAt(level.CategoryLevelNumber - 1)!);
        WaitForTiles();
    }
}
