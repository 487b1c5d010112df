/*
 * Opens the popups that are due when the home screen starts, one at a time. DueWindows checks the
 * conditions once and returns the windows with their arguments in opening order. OpenInTurn works
 * through that list, so what a popup changes does not alter the rest of the queue. When the list
 * is done, or was empty, it wires the buttons and checks the guide.
 */
using UI.Common;

namespace Vorlane.Game.Screens;

// The launch queue: the popups that are due open one after another.
public sealed partial class HomeWindow
{
    private const float PopupGapSeconds = 0.5f;
    private const int LastLevelWithoutCookie = 5;

    /// <summary>
    /// The order of the Add calls is the order of opening. The window id is the key and Add throws
    /// on a duplicate, so a second popup under WindowId.Common could not simply be added.
    /// </summary>
    private static OrderedDictionary<WindowId, object[]> DueWindows()
    {
        var (due, model) = (new OrderedDictionary<WindowId, object[]>(), GameModel.Inst);
        if (!PrefsX.GetBool(PrefsKey.POLICY_ACCEPT_POLICY))
        {
            due.Add(WindowId.Policy, []);
            AnalyticManager.Inst.LogEvent(AnalyticKey.PRIVACY_POP);
        }

        if (MobileServiceManager.Inst.UpdateCheck() is { } update)
        {
            due.Add(WindowId.Update, [update.Text, update.HaveClose, update.PictureUrl]);
        }

        // The flag is tested first, so the service is not asked once the gift has been collected.
        if (!Utilities.GetBoolInPrefs(PrefsKey.RETURNED_GIFT_HAD_SHOW)
            && MobileServiceManager.Inst.ReturnedGiftCheck() is { } gift)
        {
            due.Add(WindowId.Common, [DialogOf(gift)]);
            AnalyticManager.Inst.LogEvent(AnalyticKey.RETURNED_GIFT_POP_SHOW);
        }

        if (model.HasDailyBonus)
        {
            due.Add(WindowId.DailyBonus, []);
        }

        if (GameDefineUnlockInfo.Inst.IsUnlocked(UNLOCK_LEVEL.DailyGift) && DailyGiftModel.Inst.CanClaimDailyGift())
        {
            due.Add(WindowId.DailyGift, []);
        }

        // Level 6 is the first that qualifies. The key only has to exist; its value does not
        // matter here.
        if (!Run.Prefs.HasKey(PrefsKey.COOKIE_SHOW_GUIDE) && model.HighestLevelNumber > LastLevelWithoutCookie)
        {
            due.Add(WindowId.CookieGuide, [false]);
        }

        return due;
    }

    private static CommonWindow.WindowData DialogOf(ReturnedGift gift) => new()
    {
        titleText = GameText.RETURNGIFT_WELCOME_BACK,
        contentText = gift.Text,
        type = gift.Type,
        awardCount = gift.Count,
        haveCloseBtn = false,
        btn1Title = GameText.COMMON_COLLECT,
        btn1IconType = gift.Type == ItemType.COIN ? CommonWindow.BtnIconType.COIN : CommonWindow.BtnIconType.TEXT,
        callBack = (_, button) => Collect(gift, button),
    };

    private static void Collect(ReturnedGift gift, UIbtnBase button)
    {
        AnalyticManager.Inst.LogEvent(AnalyticKey.RETURNED_GIFT_POP_CLICK);
        // Set on collecting, not on showing, so a gift that was not collected is offered again.
        Utilities.SetBoolInPrefs(PrefsKey.RETURNED_GIFT_HAD_SHOW, true);
        if (gift.Type == ItemType.COIN)
        {
            // Coins need the button's position as the start of their flight; other items just
            // raise the stored count.
            CoinTool.AddCoin(gift.Count, button.StageCenter);
        }
        else
        {
            CharModel.Inst.AddItemCnt(gift.Type, gift.Count);
        }
    }

    // Owned by this screen: a popup that starts a level must not be followed into it by the next one.
    private void OpenStrategyWindow() => Core.Inst.StartRoutine(OpenInTurn(DueWindows()), owner: this);

    private IEnumerable<Wait> OpenInTurn(OrderedDictionary<WindowId, object[]> due)
    {
        foreach (var (id, values) in due)
        {
            // The pause also comes before the first popup.
            yield return Wait.Seconds(PopupGapSeconds);
            WinTool.OpenWindow(id, values);
            // The start of closing is enough to move on. The null check covers a window that is
            // already gone, which would otherwise hold up the queue.
            yield return Wait.Until(() => WindowManager.IsClosing(id) || WindowManager.GetWindow(id) is null);
        }

        AddBtnControl();
        CheckGuide();
    }
}
