namespace Kestor_MobileService;

/// <summary>The side of the wrapper that calls the service. Without a service, the built-in values stay in force.</summary>
public sealed class MobileServiceHelper
{
    private volatile bool _isReady;
    private bool _hasDefaults;

    public event Action? MobileServiceInitSuccessEvent;

    public static MobileServiceHelper Inst => Run.Single(static () => new MobileServiceHelper());

    private static IMobileService Service => Run.Service<IMobileService>();

    public void InitSDK() => Run.FindService<IMobileService>()?.CheckDependencies(OnDependenciesChecked);

    public void InitDefaultValuesAndFetch(IReadOnlyDictionary<string, string> defaults) => Service.SetDefaults(defaults, () =>
    {
        _hasDefaults = true;
        Service.Fetch(status => OnFetchEnded(status, defaults.Keys));
    });

    public void InitMessage(bool allowed)
    {
        if (allowed)
        {
            Service.SubscribeToPush();
        }

        Run.Log.Info(allowed ? "Push: registered." : "Push: notifications are not allowed.");
    }

    /// <summary>The key's value as a bool, an int or a string. One of another type reads as the built-in value.</summary>
    public T GetRemoteConfigValue<T>(string key)
    {
        var builtIn = RemoteConfigKey.Defaults.GetValueOrDefault(key, "");
        var text = _hasDefaults ? Service.GetValue(key) : builtIn;
        object value = Type.GetTypeCode(typeof(T)) switch
        {
            TypeCode.Boolean => RemoteValue.ToBool(text) ?? RemoteValue.ToBool(builtIn) ?? false,
            TypeCode.Int32 => RemoteValue.ToInt(text) ?? RemoteValue.ToInt(builtIn) ?? 0,
            _ => text,
        };
        return (T)value;
    }

    public void LogEvent(string name, IReadOnlyDictionary<string, object>? fields)
    {
        if (_isReady)
        {
            Service.LogEvent(name, EventFields.AsTexts(fields));
        }
        else
        {
            Run.Log.Info($"Mobile analytics is not ready for {name}.");
        }
    }

    private static void OnFetchEnded(FetchStatus status, IEnumerable<string> keys)
    {
        Run.Log.Info($"Remote configuration: the fetch ended as {status}.");
        if (status != FetchStatus.Completed)
        {
            return;
        }

        Service.ActivateFetched();
        foreach (var key in keys)
        {
            Run.Log.Info($"Remote configuration: {key} = {Service.GetValue(key)}");
        }
    }

    private void OnDependenciesChecked(string? problem)
    {
        if (problem is not null)
        {
            Run.Log.Error($"The mobile service cannot start: {problem}");
            return;
        }

        _isReady = true;
        MobileServiceInitSuccessEvent?.Invoke();
        Run.Log.Info("The mobile service is ready.");
    }
}
