using Kestor_ADS;

namespace Vorlane.Game.Services;

/// <summary>The game's ad rules. Rewarded videos are the only ads: no banner or interstitial is ever shown.</summary>
public sealed class AdManager
{
    public static AdManager Inst => Run.Single(static () => new AdManager());

    /// <summary>The levels still to be played without banner or interstitial.</summary>
    public int WATCH_AD_REMOVE_AD_LEFT_LEVEL
    {
        get => Run.Prefs.GetInt(PrefsKey.REMOVE_AD_BY_WATCH_VIDEO_LEFT_LEVEL);
        set => Run.Prefs.SetInt(PrefsKey.REMOVE_AD_BY_WATCH_VIDEO_LEFT_LEVEL, value);
    }

    /// <summary>Starts the video service. Until then no video is ready.</summary>
    public void InitSDK()
    {
        AdHandler.Inst.InitSDK(AdCfg.Inst.Config);
        AdHandler.RewardedVideoGetRewardCallBack += RewardedVideoGetRewardCallBack;
        AdHandler.ReadinessChangedCallBack += static () => Message.Send(MsgType.REWARD_ADS_CHANGE_STATE);
    }

    public bool RewardedVideoLoaded(RewardedIdType idType) =>
        AdCfg.Exists && AdHandler.Inst.RewardedVideoLoaded(RewardedIdWithType(idType));

    public string RewardedIdWithType(RewardedIdType idType) => AdCfg.Inst.Config.rewardedVideoAdIDs[(int)idType];

    public void LoadRewardedvideo(RewardedIdType idType) => AdHandler.Inst.LoadRewardedVideo(RewardedIdWithType(idType));

    /// <summary>Asks for a video on each placement that has none ready.</summary>
    public void CheckAdQuest()
    {
        foreach (var idType in Enum.GetValues<RewardedIdType>().Where(idType => !RewardedVideoLoaded(idType)))
        {
            LoadRewardedvideo(idType);
        }
    }

    /// <summary>Shows a video, if one is ready. The reward runs once, and only if it is watched to the end.</summary>
    public void ShowRewardedVideo(RewardedVideoType type, Action? onReward, RewardedIdType idType = RewardedIdType.Normal)
    {
        if (!RewardedVideoLoaded(idType))
        {
            return;
        }

        AnalyticManager.Inst.LogEvent(AnalyticKey.REWARDED_VIDEO_SHOW);
        AnalyticManager.Inst.LogEvent(AnalyticKey.RewardedVideoShow[type]);
        AdHandler.Inst.ShowRewardedVideo((int)type, RewardedIdWithType(idType), onReward);
    }

    public void ShowBanner()
    {
        Run.Log.Info("Ads: no banner is shown.");
        HideBanner();
    }

    public void HideBanner() => AdHandler.Inst.HideBanner();

    public void ShowInterstitial() => Run.Log.Info("Ads: no interstitial is shown.");

    public bool InterstitialLoaded() => AdHandler.Inst.InterstitialLoaded();

    private static void RewardedVideoGetRewardCallBack(string placementId, int purpose)
    {
        var type = (RewardedVideoType)purpose;
        AnalyticManager.Inst.LogEvent(AnalyticKey.REWARDED_VIDEO_END);
        AnalyticManager.Inst.LogEvent(AnalyticKey.RewardedVideoEnd[type]);
        if (type is RewardedVideoType.Normal or RewardedVideoType.NormalAgain)
        {
            AnalyticManager.Inst.LogEvent(AnalyticKey.REWARD_VIDEO_END_STATUS, new OrderedDictionary<string, object>
            {
                [AnalyticKey.KEY_LEVEL] = GameModel.Inst.CurActiveLevel?.levelData.GameLevelNumber ?? 0,
                [AnalyticKey.KEY_MODE] = GameCfg.Inst.DailyState ? "daily" : "normal",
                [AnalyticKey.KEY_COIN] = CharModel.Inst.GetItemCnt(ItemType.COIN),
            });
        }
    }
}
