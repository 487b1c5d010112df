namespace Kestor_ADS;

/// <summary>The placement ids of each kind.</summary>
/// <param name="rewardedVideoAdIDs">Indexed by <see cref="RewardedIdType"/>.</param>
public sealed record AdConfig(string[] bannerAdIDs, string[] interstitialAdIDs, string[] rewardedVideoAdIDs);
