/*
 * Sends tracked events to the journal, and uses a stored flag so that Start hands its callback a
 * fixed organic result the first time and only logs after that.
 */
namespace Vorlane.LocalServices;

/// <summary>Writes attribution events to the journal under their tokens, and reports each install once, as organic.</summary>
internal sealed class LocalAttribution(AnalyticsJournal journal) : IAttributionService
{
    private const string ReportedKey = "Local_attribution_reported";
    private const string Organic = "Organic";

    public void Start(string appToken, AttributionEnvironment environment, Action<InstallAttribution> attributionChanged)
    {
        Run.Log.Info($"Attribution: started in {environment}.");
        if (!PrefsX.GetBool(ReportedKey))
        {
            // Set before the callback is handed over, so a second Start finds the flag even if the
            // callback has not run yet.
            PrefsX.SetBool(ReportedKey, true);
            Loom.RunAsync(() => attributionChanged(new InstallAttribution { TrackerName = Organic, Network = Organic }));
        }
    }

    public void TrackEvent(string token, IReadOnlyDictionary<string, string> callbackParameters) =>
        journal.Append("attribution", token, callbackParameters);

    public void SetDeviceToken(string token) => Run.Log.Info("Attribution: took the push token.");
}
