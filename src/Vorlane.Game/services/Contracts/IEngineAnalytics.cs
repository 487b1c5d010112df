namespace Vorlane.Game.Services;

/// <summary>The engine's own analytics, which is always ready.</summary>
public interface IEngineAnalytics
{
    void CustomEvent(string name, IReadOnlyDictionary<string, object>? fields);
}
