/*
 * Looks up each analytics service through Run.FindService at every use and skips the call when
 * there is none. Events come in through AnalyticHandler, one method per service, and the push
 * token comes from AnalyticManager. In the other direction, the attribution service calls
 * AttributionChangedCallback, which turns its result into a dictionary and raises
 * AttributionChanged.
 */
namespace Kestor_Analytics;

/// <summary>The side of the wrapper that calls the services. A service that the host does not provide hears nothing.</summary>
public sealed class AnalyticHelper
{
    public event Action<IReadOnlyDictionary<string, string>>? AttributionChanged;

    public static AnalyticHelper Inst => Run.Single(static () => new AnalyticHelper());

    private static ISocialAnalytics? Social => Run.FindService<ISocialAnalytics>();

    private static IAttributionService? Attribution => Run.FindService<IAttributionService>();

    /// <summary>Reports the application as activated, after initialising the service if that is still to do.</summary>
    public void InitSocialSDK()
    {
        // AnalyticManager calls this at start-up and again on each resume, so a service that is
        // already initialised only reports another activation.
        if (Social is { IsInitialized: true })
        {
            ActivateSocial();
        }
        else
        {
            Run.Log.Info("Social analytics: initialising.");
            Social?.Initialize(ActivateSocial);
        }
    }

    public void SocialLogEvent(string name, IReadOnlyDictionary<string, object>? fields)
    {
        // An event that comes before initialisation has finished is logged and dropped, not queued
        // for later.
        if (Social is { IsInitialized: true } social)
        {
            // The value to sum is null for an event without fields and 0 for one with them, even
            // if the dictionary is empty.
            social.LogAppEvent(name, valueToSum: fields is null ? null : 0, fields);
        }
        else
        {
            Run.Log.Info($"Social analytics is not ready for {name}.");
        }
    }

    public void EngineLogEvent(string name, IReadOnlyDictionary<string, object>? fields) =>
        Run.FindService<IEngineAnalytics>()?.CustomEvent(name, fields);

    public void InitAttributionSDK(string appToken, bool production)
    {
        var environment = production ? AttributionEnvironment.Production : AttributionEnvironment.Sandbox;
        Attribution?.Start(appToken, environment, AttributionChangedCallback);
    }

    /// <summary>
    /// Takes the attribution token, not the event name, and passes the fields on as texts.
    /// </summary>
    public void AttributionLogEvent(string token, IReadOnlyDictionary<string, object>? fields) =>
        Attribution?.TrackEvent(token, EventFields.AsTexts(fields));

    public void SetDeviceToken(string token) => Attribution?.SetDeviceToken(token);

    public void AttributionChangedCallback(InstallAttribution attribution)
    {
        (string Name, string? Value)[] attributes =
        [
            ("trackerName", attribution.TrackerName),
            ("trackerToken", attribution.TrackerToken),
            ("network", attribution.Network),
            ("campaign", attribution.Campaign),
            ("adgroup", attribution.AdGroup),
            ("creative", attribution.Creative),
            ("clickLabel", attribution.ClickLabel),
            ("adid", attribution.AdId),
        ];
        var filled = new OrderedDictionary<string, string>();
        foreach (var (name, value) in attributes)
        {
            // Attributes that are null are left out, so listeners must not expect all eight keys.
            // An empty text is kept.
            if (value is not null)
            {
                filled[name] = value;
                Run.Log.Info($"Attribution: {name} = {value}");
            }
        }

        AttributionChanged?.Invoke(filled);
    }

    private static void ActivateSocial()
    {
        Run.Log.Info("Social analytics: activated.");
        Social?.ActivateApp();
    }
}
