using Kestor_MobileService;

namespace Vorlane.Game.Services;

/// <summary>Starts remote configuration and push, and reads and interprets the remote values.</summary>
public sealed class MobileServiceManager
{
    public static MobileServiceManager Inst => Run.Single(static () => new MobileServiceManager());

    public void InitSDK()
    {
        MobileServiceHandler.MobileServiceInitSuccessCallBack += MobileServiceInitSuccessCallBack;
        MobileServiceHandler.Inst.InitSDK();
    }

    public bool GetBoolRemoteConfig(string key) => MobileServiceHandler.Inst.GetRemoteConfigValue<bool>(key);

    public string GetStringRemoteConfig(string key) => MobileServiceHandler.Inst.GetRemoteConfigValue<string>(key);

    public int GetIntRemoteConfig(string key) => MobileServiceHandler.Inst.GetRemoteConfigValue<int>(key);

    /// <summary>The update to offer; null unless the remote value is well formed and names a newer version.</summary>
    public UpdateOffer? UpdateCheck()
    {
        var offer = UpdateOffer.Parse(GetStringRemoteConfig(RemoteConfigKey.UPDATE_WINDOW));
        if (offer is null)
        {
            Run.Log.Info("Remote configuration: the update value is empty or malformed.");
        }

        return offer?.IsNewerThan(GameSettings.Current.Version) == true ? offer : null;
    }

    /// <summary>The welcome-back gift; null if the remote value is empty or malformed.</summary>
    public ReturnedGift? ReturnedGiftCheck()
    {
        var gift = ReturnedGift.Parse(GetStringRemoteConfig(RemoteConfigKey.RETURNED_GIFT));
        if (gift is not null)
        {
            Run.Log.Info($"Remote configuration: {gift}");
        }

        return gift;
    }

    public void LogEvent(string name, IReadOnlyDictionary<string, object>? fields) =>
        MobileServiceHandler.Inst.LogEvent(name, fields);

    /// <summary>The service reports that it is ready on a worker thread.</summary>
    private static void MobileServiceInitSuccessCallBack() => Loom.QueueOnMainThread(static () =>
    {
        MobileServiceHandler.Inst.InitDefaultValuesAndFetch(RemoteConfigKey.Defaults);
        MobileServiceHandler.Inst.InitMessage(HelperUtil.HaveNotificatoinLimits());
    });
}
