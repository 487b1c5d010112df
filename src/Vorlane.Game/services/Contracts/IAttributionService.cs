namespace Vorlane.Game.Services;

/// <summary>The service that tells where an install came from.</summary>
public interface IAttributionService
{
    /// <param name="attributionChanged">Called on a worker thread whenever the attribution is assigned or changed.</param>
    void Start(string appToken, AttributionEnvironment environment, Action<InstallAttribution> attributionChanged);

    void TrackEvent(string token, IReadOnlyDictionary<string, string> callbackParameters);

    void SetDeviceToken(string token);
}

public enum AttributionEnvironment
{
    Sandbox,
    Production,
}
