namespace Vorlane.Game.Services;

/// <summary>The social network's app-event analytics.</summary>
public interface ISocialAnalytics
{
    bool IsInitialized { get; }

    /// <param name="completed">Called on the main thread.</param>
    void Initialize(Action completed);

    void ActivateApp();

    void LogAppEvent(string name, float? valueToSum, IReadOnlyDictionary<string, object>? fields);
}
