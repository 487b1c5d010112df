namespace Vorlane.LocalServices;

/// <summary>Writes app events to the journal. It is initialised one frame after it was asked to be.</summary>
internal sealed class LocalSocialAnalytics(AnalyticsJournal journal) : ISocialAnalytics
{
    public bool IsInitialized { get; private set; }

    public void Initialize(Action completed) => Loom.QueueOnMainThread(() =>
    {
        IsInitialized = true;
        completed();
    });

    /// <summary>There is no session to count.</summary>
    public void ActivateApp()
    {
    }

    public void LogAppEvent(string name, float? valueToSum, IReadOnlyDictionary<string, object>? fields) =>
        journal.Append("social", name, fields);
}
