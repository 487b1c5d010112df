using UI.Common;

namespace Vorlane.Game.Screens;

/// <summary>The one rule of every rewarded-video button: it pulses while a video is ready, and a press plays one or waits for one.</summary>
public sealed class VideoButton
{
    private readonly Transition _attention;
    private readonly Func<bool> _offersVideo;
    private readonly RewardedIdType _placement;

    /// <summary>For the common button, which offers a video while it shows the video icon.</summary>
    public VideoButton(UIbtnBase button, RewardedIdType placement = RewardedIdType.Normal)
        : this(button, button.aniVideoLoaded, () => button.ctrlIcon.IsOn, placement) => button.ctrlIcon.Changed += OnAdsChange;

    public VideoButton(Widget button, Transition attention, Func<bool> offersVideo, RewardedIdType placement = RewardedIdType.Normal)
    {
        (_attention, _offersVideo, _placement) = (attention, offersVideo, placement);
        button.Listen(MsgType.REWARD_ADS_CHANGE_STATE, OnAdsChange);
        OnAdsChange();
    }

    public bool IsReady => AdManager.Inst.RewardedVideoLoaded(_placement);

    /// <summary>Shows a video at once, or as soon as the waiting popup finds one ready.</summary>
    /// <param name="onReward">Runs only if the video is watched to its end.</param>
    public void Watch(RewardedVideoType purpose, Action onReward)
    {
        if (IsReady)
        {
            Show();
        }
        else
        {
            WinTool.OpenWindow(WindowId.LoadAD, (Action)Show);
        }

        void Show()
        {
            _attention.Stop();
            AdManager.Inst.ShowRewardedVideo(purpose, onReward, _placement);
        }
    }

    private void OnAdsChange()
    {
        if (IsReady && _offersVideo())
        {
            _attention.Loop();
        }
        else
        {
            _attention.Stop();
        }
    }
}
