using Kestor_Analytics;

namespace Vorlane.Game.Services;

public sealed partial class AnalyticManager
{
    private const string ReferrerPath = "packageLog/installreferrer.php";

    /// <summary>Starts remote configuration and push, attribution, and the social network's analytics.</summary>
    public void InitSDK()
    {
        MobileServiceManager.Inst.InitSDK();
        AnalyticHandler.InstallAttributionChangedCallback += InstallAttributionChangedCallback;
        AnalyticHandler.Inst.InitAttributionSDK(GameSettings.Current.AttributionAppToken, TestModeController.Production);
        AnalyticHandler.Inst.InitSocialSDK();
    }

    /// <summary>Hands the device's push token to the attribution service.</summary>
    public void GetDeviceToken(string token) => AnalyticHelper.Inst.SetDeviceToken(token);

    /// <summary>Posts the install-referrer report. The attribution service calls this on a thread of its own.</summary>
    public void InstallAttributionChangedCallback(IReadOnlyDictionary<string, string> attribution) =>
        Loom.QueueOnMainThread(() => PostReferrerReport(attribution));

    private static void PostReferrerReport(IReadOnlyDictionary<string, string> attribution)
    {
        var settings = GameSettings.Current;
        var endpoint = settings.ReferrerEndpoint is "" ? NetworkTool.requestHead : settings.ReferrerEndpoint.TrimEnd('/') + "/";
        var form = new FormUrlEncodedContent(
        [
            new("packagename", settings.PackageId),
            new("referrer", $"{AndroidUtils.GetUUID()}_{new Serialization<string, string>(attribution).ToJson()}"),
        ]);
        NetworkTool.SendPostRequest(endpoint + ReferrerPath, form, static reply => Run.Log.Info(reply switch
        {
            null => "网络调试————返回归因请求失败",
            { result: true } => "网络调试————返回归因成功",
            _ => "网络调试————返回归因失败",
        }));
    }
}
