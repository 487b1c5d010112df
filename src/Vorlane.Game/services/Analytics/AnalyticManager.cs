/*
 * Sends each event to the mobile services, the social network and the engine's analytics, and to
 * attribution as well if the event has a token. The LogEvent overloads with keys and values wrap
 * them in an ordered dictionary and call the main one, so its production check covers them too.
 */
using Kestor_Analytics;

namespace Vorlane.Game.Services;

/// <summary>The one entry point for analytics events, which only production builds send.</summary>
public sealed partial class AnalyticManager
{
    public static AnalyticManager Inst => Run.Single(static () => new AnalyticManager());

    /// <param name="fields">Integers, floats, texts and booleans, which keep their order.</param>
    public void LogEvent(string name, IReadOnlyDictionary<string, object>? fields = null)
    {
        if (!TestModeController.Production)
        {
            return;
        }

        MobileServiceManager.Inst.LogEvent(name, fields);
        AnalyticHandler.Inst.SocialLogEvent(name, fields);
        AnalyticHandler.Inst.EngineLogEvent(name, fields);
        if (AnalyticKey.attributionDic.TryGetValue(name, out var token))
        {
            AnalyticHandler.Inst.AttributionLogEvent(token, fields);
        }
    }

    public void LogEvent(string name, string key, object value) =>
        LogEvent(name, new OrderedDictionary<string, object> { [key] = value });

    public void LogEvent(string name, string key1, object value1, string key2, object value2) =>
        LogEvent(name, new OrderedDictionary<string, object> { [key1] = value1, [key2] = value2 });

    /// <summary>
    /// Only a resume matters: it runs the social initialisation again, which reports a new
    /// activation if the service is ready.
    /// </summary>
    public void OnAPause(bool pause)
    {
        if (!pause)
        {
            AnalyticHandler.Inst.InitSocialSDK();
        }
    }
}
