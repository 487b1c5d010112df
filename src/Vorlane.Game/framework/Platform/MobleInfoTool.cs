namespace Vorlane.Game.Framework;

/// <summary>The identifiers that the activity has reported through <see cref="MessageHandle"/>.</summary>
public sealed class MobleInfoTool
{
    public static MobleInfoTool Inst => Run.Single(static () => new MobleInfoTool());

    public string? UUID { get; private set; }

    /// <summary>The vendor id.</summary>
    public string? IDFV { get; private set; }

    /// <summary>The push token.</summary>
    public string? DeviceToken { get; private set; }

    public void Initialize()
    {
        HelperUtil.GetUUIDInKeychain();
        HelperUtil.GetIDFV();
    }

    public void SetUUID(string id) => UUID = id;

    public void SetIDFV(string id) => IDFV = id;

    public void SetDeviceToken(string token)
    {
        DeviceToken = token;
        AnalyticManager.Inst.GetDeviceToken(token);
    }
}
