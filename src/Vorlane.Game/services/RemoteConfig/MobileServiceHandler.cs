namespace Kestor_MobileService;

/// <summary>The game's facade for the mobile analytics, remote configuration and push service.</summary>
public sealed class MobileServiceHandler
{
    private Action? _initSuccess;

    /// <summary>Raised on a worker thread once the service is ready.</summary>
    public static event Action MobileServiceInitSuccessCallBack
    {
        add => Inst._initSuccess += value;
        remove => Inst._initSuccess -= value;
    }

    public static MobileServiceHandler Inst => Run.Single(static () => new MobileServiceHandler());

    public void InitSDK()
    {
        MobileServiceHelper.Inst.MobileServiceInitSuccessEvent += () => _initSuccess?.Invoke();
        MobileServiceHelper.Inst.InitSDK();
    }

    public void InitDefaultValuesAndFetch(IReadOnlyDictionary<string, string> defaults) =>
        MobileServiceHelper.Inst.InitDefaultValuesAndFetch(defaults);

    /// <summary>Registers for push messages, if notifications are allowed.</summary>
    public void InitMessage(bool allowed) => MobileServiceHelper.Inst.InitMessage(allowed);

    /// <inheritdoc cref="MobileServiceHelper.GetRemoteConfigValue{T}"/>
    public T GetRemoteConfigValue<T>(string key) => MobileServiceHelper.Inst.GetRemoteConfigValue<T>(key);

    public void LogEvent(string name, IReadOnlyDictionary<string, object>? fields) =>
        MobileServiceHelper.Inst.LogEvent(name, fields);
}
