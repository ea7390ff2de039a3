using Zumi.Game.Online.Advertising.Mediation;

namespace Zumi.Game.Online.Advertising;

/// <summary>The game's only door to advertising. A screen offers a rewarded ad through a <see cref="RewardedAdButton"/>.</summary>
public interface IAdsService
{
    void LoadRewardedVideo();

    /// <summary>The callback learns whether the reward was earned. With no ad ready it is never called.</summary>
    void ShowRewardedVideo(string placementId, Action<bool> callback);

    bool HasRewardedVideo();

    void Reset();

    bool HasInterstitial();

    /// <summary>Does nothing below the minimal level or within the cool-down, even when forced.</summary>
    void ShowInterstitial(string placementId, bool forceShow = false);

    /// <summary>Null until the ad network has answered.</summary>
    RewardedMediator? GetRewardedMediator();

    /// <inheritdoc cref="GetRewardedMediator"/>
    InterstitialMediator? GetInterstitialMediator();

    string? PopScheduledInterstitialId();

    /// <summary>Keeps one placement for the next loading scene.</summary>
    void ScheduleInterstitial(string placementId);

    float GetTimeUntilNextAvailableInterstitial();

    AdsConfig GetAdsConfig();

    /// <summary>An offer that could be taken holds the next interstitial back.</summary>
    void OnRewardedAdOffered(bool available);
}
