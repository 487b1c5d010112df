namespace Vorlane.Game.Services;

/// <summary>The mobile analytics service, which also serves remote configuration and push messages.</summary>
public interface IMobileService
{
    /// <param name="answered">Called on a worker thread: with null if the service can run, otherwise with its status.</param>
    void CheckDependencies(Action<string?> answered);

    void LogEvent(string name, IReadOnlyDictionary<string, string> parameters);

    /// <param name="completed">Called on the main thread.</param>
    void SetDefaults(IReadOnlyDictionary<string, string> defaults, Action completed);

    /// <summary>Asks the server for its values, never a cache. They take effect with <see cref="ActivateFetched"/>.</summary>
    /// <param name="ended">Called on the main thread.</param>
    void Fetch(Action<FetchStatus> ended);

    void ActivateFetched();

    /// <summary>The value activated in this run or an earlier one, or else the default; empty for an unknown key.</summary>
    string GetValue(string key);

    /// <summary>Subscribes to push tokens and messages, which the system shows by itself.</summary>
    void SubscribeToPush();
}

public enum FetchStatus
{
    Completed,
    Failed,
    Cancelled,
}
