namespace Kestor_ADS;

/// <summary>The side of the wrapper that calls the video service and listens to it.</summary>
public sealed class AdHelper : IAdListener
{
    private IAdService? _service;

    /// <summary>Raised with the placement id when a video has been watched to the end.</summary>
    public event Action<string>? RewardedVideoGetRewardEvent;

    public event Action? ReadinessChangedEvent;

    public static AdHelper Inst => Run.Single(static () => new AdHelper());

    public void InitAdSDK()
    {
        _service = Run.FindService<IAdService>();
        _service?.Initialize(GameSettings.Current.AdGameId, this);
    }

    public bool RewardedVideoLoaded(string id) => _service?.IsReady(id) ?? false;

    public void LoadRewardedVideo(string id)
    {
        if (!RewardedVideoLoaded(id))
        {
            _service?.Load(id);
        }
    }

    /// <returns>False if the placement is not ready.</returns>
    public bool ShowRewardedVideo(string id)
    {
        if (_service?.IsReady(id) != true)
        {
            return false;
        }

        _service.Show(id);
        return true;
    }

    void IAdListener.OnReadinessChanged() => ReadinessChangedEvent?.Invoke();

    void IAdListener.OnFinished(string placementId, VideoResult result)
    {
        Run.Log.Info($"Ads: the video of {placementId} ended as {result}.");
        if (result == VideoResult.Finished)
        {
            RewardedVideoGetRewardEvent?.Invoke(placementId);
        }
    }
}
