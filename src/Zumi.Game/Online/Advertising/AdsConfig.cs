namespace Zumi.Game.Online.Advertising;

/// <summary>The remote value "Ads": the level at which interstitials begin, and the seconds by which each thing holds the next back.</summary>
public sealed record AdsConfig(
    int ZumiMinimalLevel,
    float InterstitialCooldown,
    float InterstitialCooldownAfterRewardedWatched,
    float InterstitialCooldownAfterRewardedOffer);
