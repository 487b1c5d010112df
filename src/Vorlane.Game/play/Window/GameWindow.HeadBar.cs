/*
 * Fills the bar at the top of the play screen and handles its buttons. InitHeadBar attaches the
 * handlers and the bonus listener, and ShowHeadBar sets what depends on the level and mode. The
 * bonus reminder is refreshed both there and by message, so it can change during play.
 */
using System.Globalization;
using UI.Game;

namespace Vorlane.Game.Play;

public sealed partial class GameWindow
{
    private UIcomHeadBar HeadBar => _uiPanel.comHeadBar;

    private static void OnBackClick()
    {
        WinTool.OpenWindow(WindowId.Pause);
        LogEvent(AnalyticKey.LEVEL_MENU_CLICK);
    }

    private void InitHeadBar()
    {
        HeadBar.btnPause.OnClick = OnBackClick;
        HeadBar.btnBonus.OnClick = OnBonusClick;
        HeadBar.btnBonus.txtReminder.Text = GameText.COMMON_CLAIM;
        this.Listen(MsgType.BONUS_INFO_UPDATE, OnBonusInfoUpdate);
    }

    private void ShowHeadBar()
    {
        HeadBar.btnBonus.Visible = HeadBar.txtLevel.Visible = !_isDailyState;
        HeadBar.comStarBar.Visible = _isDailyState;
        HeadBar.txtLevel.Text = GameText.GAME_LEVEL_TITLE + LevelNumber;
        HeadBar.txtUnlockMessage.Text = _isDailyState || _isReplay ? "" : UnlockMessage();
        OnCollectBonusUpdata();
        OnBonusInfoUpdate();
    }

    /// <summary>Names the nearest feature that is still locked.</summary>
    private string UnlockMessage()
    {
        // Only levels strictly above the highest one count, so the distance below is at least 1.
        // With a highest level of 12 and unlocks at 10, 15 and 20, the row for 15 is chosen and
        // the distance is 3.
        var next = DataManager.Inst.GetSystemUnlockTemplete()
            .Where(row => row.inUnlockGuide && row.unlockLevel > _gameModel.HighestLevelNumber)
            .MinBy(static row => row.unlockLevel);
        if (next is null)
        {
            return "";
        }

        var distance = next.unlockLevel - _gameModel.HighestLevelNumber;
        var unit = distance > 1 ? GameText.GAME_LEVELS : GameText.GAME_LEVEL;
        return string.Format(CultureInfo.InvariantCulture, GameText.GAME_UNLOCK_GUIDE, next.name, distance, unit);
    }

    private void OnBonusClick()
    {
        // Ends a running tutorial before the window opens over it.
        SetGuideState(GUIDE_STATE.NONE);
        WinTool.OpenWindow(WindowId.Bonus);
    }

    private void OnBonusInfoUpdate() => HeadBar.btnBonus.ctrlReminder.Select(BonusModel.Inst.CanAward());

    /// <summary>
    /// The count belongs to the level on screen; at zero the whole counter is hidden.
    /// </summary>
    private void OnCollectBonusUpdata()
    {
        var count = BonusModel.Inst.GetCollectedWordsCnt(LevelNumber);
        HeadBar.btnBonus.groCnt.Visible = count > 0;
        HeadBar.btnBonus.txtCnt.Text = count > 0 ? count.ToString(CultureInfo.InvariantCulture) : "";
    }
}
