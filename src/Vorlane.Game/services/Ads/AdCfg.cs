/*
 * Copies the placement ids from the settings and groups them by ad kind for AdManager and
 * AdHandler.
 */
using Kestor_ADS;

namespace Vorlane.Game.Services;

/// <summary>The scene's placement ids, which come from the settings.</summary>
public sealed class AdCfg : SingletonComponent<AdCfg>
{
    public string AndroidBannerID { get; } = GameSettings.Current.BannerPlacementId;

    public string AndroidInterstitialID { get; } = GameSettings.Current.InterstitialPlacementId;

    public string AndroidVideoID { get; } = GameSettings.Current.VideoPlacementId;

    public string AndroidLevelVideoID { get; } = GameSettings.Current.LevelVideoPlacementId;

    /// <summary>
    /// Built on first read, then reused. Video ids follow RewardedIdType, Normal 0 and Level 1,
    /// which AdManager uses as the index.
    /// </summary>
    public AdConfig Config => field ??= new([AndroidBannerID], [AndroidInterstitialID], [AndroidVideoID, AndroidLevelVideoID]);

    protected override void OnCreated() => SurvivesSceneLoads = Register();
}
