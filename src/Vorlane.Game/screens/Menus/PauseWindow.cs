/*
 * Offers the ways out of a running level. OnInit gives each button its caption and handler through
 * Bind, and the handlers that leave the level end in Leave, which logs, closes the menu and opens
 * the destination. The mode decides which buttons act: the one for the mode already being played
 * does not leave.
 */
using UI.Common;

namespace Vorlane.Game.Screens;

/// <summary>The menu of the play screen: the other mode, the events, the map, the settings and home.</summary>
public sealed class PauseWindow() : PopupWindow<UIPauseFrame>(FitScreen.Center)
{
    /// <summary>
    /// Read once when the menu is created, so the selected look and the click handlers go by the
    /// same mode.
    /// </summary>
    private readonly CTRL_MODE _mode = GameCfg.Inst.DailyState ? CTRL_MODE.DAILY_MODE : CTRL_MODE.NORMAL_MODE;

    private enum CTRL_MODE
    {
        NORMAL_MODE,
        DAILY_MODE,
    }

    protected override void OnInit()
    {
        base.OnInit();
        _uiPanel.ctrlMode.Select(_mode);
        _uiPanel.btnDaily.ctrlLock.Select(!DailyLock.IsOpen);
        _uiPanel.comBaseAlert.txtTitle.Text = GameText.PAUSE_TITLE;
        _uiPanel.comBaseAlert.btnClose.OnClick = Close;
        Bind(_uiPanel.btnNormal, GameText.PAUSE_BTN_NORMAL_TITLE, OnNormalClick);
        Bind(_uiPanel.btnDaily, GameText.PAUSE_BTN_DAILY_TITLE, OnDailyClick);
        Bind(_uiPanel.btnEvent, GameText.PAUSE_BTN_EVENT_TITLE, () => Leave(AnalyticKey.EVENT_LEVEL_EVENT, WindowId.Event));
        Bind(_uiPanel.btnHome, GameText.PAUSE_BTN_HOME_TITLE, () => Leave(AnalyticKey.LEVEL_MENU_HOME, WindowId.Home));
        Bind(_uiPanel.btnLobby, GameText.PAUSE_BTN_LOBBY_TITLE, OnLobbyClick);
        Bind(_uiPanel.btnSetting, GameText.PAUSE_BTN_SETTING_TITLE, OnSettingClick);

        static void Bind(Button button, string title, Action onClick) => (button.Title, button.OnClick) = (title, onClick);
    }

    /// <summary>
    /// Does not go through Leave: the menu is not closed here, so the settings open while it is
    /// still up.
    /// </summary>
    private static void OnSettingClick()
    {
        AnalyticManager.Inst.LogEvent(AnalyticKey.LEVEL_MENU_SETTING);
        WinTool.OpenWindow(WindowId.Setting);
    }

    private void OnNormalClick()
    {
        // In normal mode the press does nothing and the menu stays open.
        if (_mode == CTRL_MODE.DAILY_MODE)
        {
            Leave(AnalyticKey.LEVEL_MENU_CLASSIC, WindowId.Game, GameModel.Inst.GetNextLevelData());
        }
    }

    private void OnDailyClick()
    {
        // Admit stands first and so is called in both modes; if it returns false, the menu stays
        // as it is.
        if (DailyLock.Admit() && _mode == CTRL_MODE.NORMAL_MODE)
        {
            Leave(AnalyticKey.LEVEL_MENU_DAILY, WindowId.Daily);
        }
    }

    /// <summary>
    /// The map of the daily mode is the Daily window, though both cases log the same event.
    /// </summary>
    private void OnLobbyClick() =>
        Leave(AnalyticKey.LEVEL_MENU_MAP, _mode == CTRL_MODE.DAILY_MODE ? WindowId.Daily : WindowId.Lobby);

    /// <summary>
    /// The values are passed on to the destination, such as the level data that the game needs; the
    /// other callers pass none.
    /// </summary>
    private void Leave(string eventName, WindowId destination, params object[] values)
    {
        AnalyticManager.Inst.LogEvent(eventName);
        Close();
        WinTool.OpenWindow(destination, values);
    }
}
