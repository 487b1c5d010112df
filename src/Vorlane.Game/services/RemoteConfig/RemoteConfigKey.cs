namespace Vorlane.Game.Services;

/// <summary>The keys of the values that the game's operators can change without a release.</summary>
public static class RemoteConfigKey
{
    public const string UPDATE_WINDOW = "update_window";
    public const string RETURNED_GIFT = "Returned_gift";
    public const string LEVEL_CLEAR_INTERSTITIAL = "level_clear_interstitial";
    public const string LEVEL_RV_ICON = "level_rv_icon";
    public const string ADAPTIVE_BANNER = "adaptive_banner";

    /// <summary>The built-in value of each key.</summary>
    public static IReadOnlyDictionary<string, string> Defaults => new OrderedDictionary<string, string>
    {
        [UPDATE_WINDOW] = Utilities.ConvertToJsonString(
            new Dictionary<string, string> { [UpdateOffer.VersionMember] = GameSettings.Current.Version }),
        [RETURNED_GIFT] = "",
        [LEVEL_CLEAR_INTERSTITIAL] = "0",
        [LEVEL_RV_ICON] = "1",
        [ADAPTIVE_BANNER] = "1",
    };
}
