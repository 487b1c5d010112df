using UI.Common;

namespace Vorlane.Game.Screens;

/// <summary>Waits for a video to be ready and then runs an action, or gives up with a toast.</summary>
public sealed class LoadADWindow : WindowExtend<UILoadAdFrame>
{
    private const float PatienceSeconds = 5;

    private readonly Action _onComplete;

    public LoadADWindow(Action onComplete)
    {
        _onComplete = onComplete;
        Modal = true;
        fitType = FitScreen.FullScreen;
    }

    protected override void OnInit()
    {
        base.OnInit();
        this.Listen(MsgType.REWARD_ADS_CHANGE_STATE, OnAdsChange);
        this.After(PatienceSeconds, NoAds);
    }

    private void OnAdsChange()
    {
        if (AdManager.Inst.RewardedVideoLoaded(RewardedIdType.Normal))
        {
            Close();
            _onComplete();
        }
    }

    private void NoAds()
    {
        Close();
        WinTool.OpenWindow(WindowId.Reminder, GameText.REMINDER_NO_VIDEO);
    }
}
