/*
 * Serves remote configuration in two stages, so that values change only when the caller asks.
 * Fetch parks the downloaded values in one field, and ActivateFetched moves them to the field that
 * GetValue reads and saves them. CheckDependencies loads the values saved by an earlier run, so
 * until it has run GetValue knows only the defaults.
 */
namespace Vorlane.LocalServices;

/// <summary>
/// Remote values from the web service, with the activated ones kept for the next run. Events go to the journal, and no
/// push message ever arrives.
/// </summary>
internal sealed class LocalMobileService(AnalyticsJournal journal) : IMobileService
{
    private const string ValuesPath = "config/values";
    private const string ActivatedFile = "remote-values.json";

    private IReadOnlyDictionary<string, string> _defaults = new Dictionary<string, string>();
    private Values _activated = Values.Parse("{}");
    private Values? _fetched;

    public void CheckDependencies(Action<string?> answered) => Loom.RunAsync(() =>
    {
        _activated = Run.Files.Load(ActivatedFile, Values.Parse) ?? _activated;
        answered(null);
    });

    public void LogEvent(string name, IReadOnlyDictionary<string, string> parameters) =>
        journal.Append("mobile", name, parameters);

    public void SetDefaults(IReadOnlyDictionary<string, string> defaults, Action completed)
    {
        _defaults = defaults;
        completed();
    }

    public void Fetch(Action<FetchStatus> ended) => NetworkTool.SendGetRequest(NetworkTool.requestHead + ValuesPath, json =>
    {
        // A failed request or a reply that does not parse also drops values fetched earlier but
        // not yet activated.
        _fetched = json is not null && JsonFields.Parse(json) is { } fields ? new Values(json, fields) : null;
        ended(_fetched is null ? FetchStatus.Failed : FetchStatus.Completed);
    });

    public void ActivateFetched()
    {
        // Compares the raw text, so fetching the same reply again causes no file write.
        if (_fetched is { } fetched && fetched.Json != _activated.Json)
        {
            _activated = fetched;
            Loom.RunAsync(() => Run.Files.TrySave(ActivatedFile, fetched.Json));
        }
    }

    /// <summary>
    /// An activated value wins over a default: with "2" activated and "1" as default the answer is
    /// "2", and a key in neither gives "".
    /// </summary>
    public string GetValue(string key) => _activated.Fields.AnyAsText(key) ?? _defaults.GetValueOrDefault(key, "");

    public void SubscribeToPush()
    {
    }

    private sealed record Values(string Json, JsonFields Fields)
    {
        public static Values Parse(string json) =>
            new(json, JsonFields.Parse(json) ?? throw new InvalidDataException("It is not a JSON object."));
    }
}
