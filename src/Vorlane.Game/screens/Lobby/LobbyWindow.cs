/*
 * Holds the map's state and its ways in and out. The constructor reads the highest position once,
 * and both pages use it unchanged for as long as the window lives. OnInit shows the packs; a tap
 * on a chapter leads to its levels, and btnClose switches back to the packs without building them
 * again.
 */
using UI.Lobby;

namespace Vorlane.Game.Screens;

/// <summary>The level map: the packs with their chapters, and on a second page the levels of one chapter.</summary>
public sealed partial class LobbyWindow : WindowExtend<UILobbyFrame>
{
    private readonly GameModel _model = GameModel.Inst;

    // The position of the highest level reached.
    private readonly int _packIndex;
    private readonly int _categoruIndex;
    private readonly int _levelIndex;

    public LobbyWindow()
    {
        fitType = FitScreen.FullScreen;
        _model.GetHighestLevelNumbers(out _packIndex, out _categoruIndex, out _levelIndex);
    }

    private enum LevelPage
    {
        Packs,
        Levels,
    }

    protected override void OnInit()
    {
        base.OnInit();
        AdManager.Inst.HideBanner();
        ShowPacks();
        _uiPanel.btnClose.OnClick = () => _uiPanel.ctrlLevelPage.Select(LevelPage.Packs);
        _uiPanel.comBaseHeader.gLoadBack.OnClick = OnBackClick;
    }

    protected override void OnDispose()
    {
        // Pairs with the HideBanner call in OnInit.
        AdManager.Inst.ShowBanner();
        base.OnDispose();
    }

    private void OnBackClick()
    {
        // Coming from the game leads back into it, to the active level in daily mode and otherwise
        // to the next one. Only the way home passes an interstitial.
        if (WindowManager.GetLastScene() == WindowId.Game)
        {
            WinTool.OpenWindow(WindowId.Game, GameCfg.Inst.DailyState ? _model.CurActiveLevel : _model.GetNextLevelData());
        }
        else
        {
            AdManager.Inst.ShowInterstitial();
            WinTool.OpenWindow(WindowId.Home);
        }
    }
}
