namespace Kestor_Analytics;

/// <summary>The game's facade for the social network's analytics, the engine's analytics and attribution.</summary>
public sealed class AnalyticHandler
{
    private Action<IReadOnlyDictionary<string, string>>? _attributionChanged;

    /// <summary>Raised, on a thread of the service, with the attributes of the install.</summary>
    public static event Action<IReadOnlyDictionary<string, string>> InstallAttributionChangedCallback
    {
        add => Inst._attributionChanged += value;
        remove => Inst._attributionChanged -= value;
    }

    public static AnalyticHandler Inst => Run.Single(static () => new AnalyticHandler());

    public void InitAttributionSDK(string appToken, bool production)
    {
        AnalyticHelper.Inst.AttributionChanged += attribution => _attributionChanged?.Invoke(attribution);
        AnalyticHelper.Inst.InitAttributionSDK(appToken, production);
    }

    /// <inheritdoc cref="AnalyticHelper.InitSocialSDK"/>
    public void InitSocialSDK() => AnalyticHelper.Inst.InitSocialSDK();

    public void SocialLogEvent(string name, IReadOnlyDictionary<string, object>? fields) =>
        AnalyticHelper.Inst.SocialLogEvent(name, fields);

    public void EngineLogEvent(string name, IReadOnlyDictionary<string, object>? fields) =>
        AnalyticHelper.Inst.EngineLogEvent(name, fields);

    public void AttributionLogEvent(string token, IReadOnlyDictionary<string, object>? fields) =>
        AnalyticHelper.Inst.AttributionLogEvent(token, fields);
}
