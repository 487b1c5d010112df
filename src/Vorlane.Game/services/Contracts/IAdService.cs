namespace Vorlane.Game.Services;

/// <summary>The rewarded-video service. It loads its placements by itself, and is called on the main thread.</summary>
public interface IAdService
{
    void Initialize(string gameId, IAdListener listener);

    bool IsReady(string placementId);

    void Load(string placementId);

    void Show(string placementId);
}

/// <summary>Hears the video service, on the main thread.</summary>
public interface IAdListener
{
    void OnReadinessChanged();

    void OnFinished(string placementId, VideoResult result);
}

public enum VideoResult
{
    /// <summary>Watched to the end.</summary>
    Finished,
    Skipped,
    Failed,
}
