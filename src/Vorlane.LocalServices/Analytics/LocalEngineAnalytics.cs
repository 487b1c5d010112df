namespace Vorlane.LocalServices;

/// <summary>Writes the engine's events to the journal.</summary>
internal sealed class LocalEngineAnalytics(AnalyticsJournal journal) : IEngineAnalytics
{
    public void CustomEvent(string name, IReadOnlyDictionary<string, object>? fields) => journal.Append("engine", name, fields);
}
