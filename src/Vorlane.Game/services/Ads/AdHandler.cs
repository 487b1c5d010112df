namespace Kestor_ADS;

/// <summary>The game's facade for the video service. It keeps the reward of the video that is showing.</summary>
public sealed class AdHandler
{
    private AdConfig? _config;
    private (int Purpose, Action? Reward)? _pending;
    private Action<string, int>? _rewarded;
    private Action? _readinessChanged;

    /// <summary>Raised after the reward of a completed video has run, with the placement id and the purpose.</summary>
    public static event Action<string, int> RewardedVideoGetRewardCallBack
    {
        add => Inst._rewarded += value;
        remove => Inst._rewarded -= value;
    }

    public static event Action ReadinessChangedCallBack
    {
        add => Inst._readinessChanged += value;
        remove => Inst._readinessChanged -= value;
    }

    public static AdHandler Inst => Run.Single(static () => new AdHandler());

    public void InitSDK(AdConfig config)
    {
        _config = config;
        AdHelper.Inst.RewardedVideoGetRewardEvent += Pay;
        AdHelper.Inst.ReadinessChangedEvent += () => _readinessChanged?.Invoke();
        AdHelper.Inst.InitAdSDK();
    }

    public bool RewardedVideoLoaded(string? id = null) => AdHelper.Inst.RewardedVideoLoaded(OrFirstVideo(id));

    public void LoadRewardedVideo(string? id = null) => AdHelper.Inst.LoadRewardedVideo(OrFirstVideo(id));

    public void ShowRewardedVideo(int type, string? id, Action? onReward)
    {
        _pending = (type, onReward);
        AdHelper.Inst.ShowRewardedVideo(OrFirstVideo(id));
    }

    /// <summary>Does nothing, since there never is a banner.</summary>
    public void HideBanner()
    {
    }

    public bool InterstitialLoaded() => false;

    private string OrFirstVideo(string? id) => id ?? _config?.rewardedVideoAdIDs[0] ?? "";

    private void Pay(string placementId)
    {
        if (_pending is var (purpose, reward))
        {
            // Cleared first: a repeated notice must not pay again, and the reward itself may start the next video.
            _pending = null;
            reward?.Invoke();
            _rewarded?.Invoke(placementId, purpose);
        }
    }
}
