namespace Vorlane.Game.Screens;

// The launch queue: the popups that are due open one after another.
public sealed partial class HomeWindow
{
    private const float PopupGapSeconds = 0.5f;
    private const int LastLevelWithoutCookie = 5;

    /// <summary>Whether the launch queue has been worked through, so that the buttons respond.</summary>
    public bool AllWindowClose { get; private set; }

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

        if (!model.IsNewPlayer() && model.NewDay)
        {
            due.Add(WindowId.DailyBonus, []);
        }

        if (GameDefineUnlockInfo.Inst.IsUnlocked(UNLOCK_LEVEL.DailyGift) && DailyGiftModel.Inst.CanClaimDailyGift())
        {
            due.Add(WindowId.DailyGift, []);
        }

        if (!Run.Prefs.HasKey(PrefsKey.COOKIE_SHOW_GUIDE) && model.HighestLevelNumber > LastLevelWithoutCookie)
        {
            due.Add(WindowId.CookieGuide, [false]);
        }

        return due;
    }

    // Owned by this screen: a popup that starts a level must not be followed into it by the next one.
    private void OpenStrategyWindow() => Core.Inst.StartRoutine(OpenInTurn(DueWindows()), owner: this);

    private IEnumerable<Wait> OpenInTurn(OrderedDictionary<WindowId, object[]> due)
    {
        foreach (var (id, values) in due)
        {
            yield return Wait.Seconds(PopupGapSeconds);
            WinTool.OpenWindow(id, values);
            yield return Wait.Until(() => WindowManager.IsClosing(id) || WindowManager.GetWindow(id) is null);
        }

        AllWindowClose = true;
        AddBtnControl();
        CheckGuide();
    }
}
