/*
 * Decides when interstitials may appear and passes ad requests on to two mediators, which stay
 * null until the ad network has answered. Instantiate starts Init and waits for it only briefly;
 * Init fills in the mediators, subscribes to room changes and begins loading. A room change that
 * matches a rule schedules a placement id, which is either shown from here once the player has
 * settled or left for a caller to take with PopScheduledInterstitialId. Ad requests made before
 * the mediators arrive show nothing.
 */
using Zumi.Game.Engagement.Consent;
using Zumi.Game.Online.Advertising.Mediation;
using Zumi.Game.Online.Configuration;
using Zumi.Game.Presentation.House;
using Zumi.Game.Progression.Levels;

namespace Zumi.Game.Online.Advertising;

/// <summary>The game's rules for ads: from which level, how often, and on which moves through the house.</summary>
public sealed class AdsServiceProvider : IAdsService, IDisposable
{
    private const float StartUpPatience = 3;

    // Longer than a player who passes through a room stays in it.
    private const float SettleSeconds = 2;

    private readonly SpaceContextManager contexts = Services.Get<SpaceContextManager>();
    private readonly AdsConfig config = Services.Get<RemoteConfig>().GetValue<AdsConfig>("Ads")!;
    private readonly ExperienceProgression experience = Services.Get<ExperienceProgression>();
    private readonly ContextualInterstitialConfigs rules =
        BundleResources.LoadAsset<ContextualInterstitialConfigs>("ads/contextual-interstitial-config", nameof(ContextualInterstitialConfigs))!;

    private InterstitialMediator? interstitials;
    private RewardedMediator? rewarded;
    /// <summary>
    /// A single slot: a later schedule overwrites an earlier one, and popping empties it, so an id
    /// is handed out once.
    /// </summary>
    private string? scheduledIntertitialId;

    /// <summary>When the ad network is slow to answer, the game starts without ads and gets them once it does.</summary>
    public static async Task<AdsServiceProvider> Instantiate()
    {
        var provider = new AdsServiceProvider();
        // GetAds, with its wait for consent, finishes before the patience below starts to count.
        var init = provider.Init(await GetAds());
        init.Forget();
        // WhenAny does not cancel the loser, so Init runs on after the limit and fills in the
        // mediators later. It does not throw for a failed Init either, so the provider is still
        // returned.
        if (!init.IsCompleted && await Task.WhenAny(init, Wait.RealSeconds(StartUpPatience).AsTask()) != init)
        {
            Log.Warning("[Ads] The ad network has not answered; going on without ads");
        }

        return provider;
    }

    public void LoadRewardedVideo() => rewarded?.LoadRewardedAd();

    /// <summary>
    /// The callback is not called when no video is available, so a caller that waits for it has to
    /// check HasRewardedVideo first.
    /// </summary>
    public void ShowRewardedVideo(string placementId, Action<bool> callback)
    {
        if (HasRewardedVideo())
        {
            // The combined delegate runs the caller's callback first and then the cooldown update.
            rewarded!.Show(placementId, callback + OnRewardedAdWatched);
        }
    }

    public bool HasRewardedVideo() => rewarded?.HasRewardedAvailable() == true;

    public bool HasInterstitial() => interstitials?.HasInterstitialAvailable() == true;

    public void ShowInterstitial(string placementId, bool forceShow = false)
    {
        // True only when the mediator exists, which is what allows the null-forgiving use below.
        if (ShouldShowInterstitial())
        {
            interstitials!.Show(placementId);
            // The next ad is requested here because the only other load in this class is the first
            // one, in Init.
            interstitials.LoadInterstitial();
        }
    }

    public RewardedMediator? GetRewardedMediator() => rewarded;

    public InterstitialMediator? GetInterstitialMediator() => interstitials;

    public string? PopScheduledInterstitialId()
    {
        var placementId = scheduledIntertitialId;
        scheduledIntertitialId = null;
        return placementId;
    }

    public void ScheduleInterstitial(string placementId) => scheduledIntertitialId = placementId;

    /// <summary>
    /// Zero also stands for a mediator that has not arrived yet, so it does not mean that an ad is
    /// ready.
    /// </summary>
    public float GetTimeUntilNextAvailableInterstitial() => interstitials?.GetTimeUntilNextImpressionAvailable() ?? 0;

    public AdsConfig GetAdsConfig() => config;

    public void OnRewardedAdOffered(bool available)
    {
        if (available)
        {
            interstitials?.UpdateNextImpressionTime(config.InterstitialCooldownAfterRewardedOffer);
        }
    }

    public void Reset() => Dispose();

    public void Dispose()
    {
        // Removing a handler that was never added does nothing, so this also works before Init has
        // finished.
        contexts.OnChangeContext -= CheckContextualInterstitial;
        interstitials?.Dispose();
        rewarded?.Dispose();
    }

    /// <summary>
    /// An Ads already held by the host is reused, and consent is then not asked for again. When one
    /// is created, any status but Agreed counts as no consent.
    /// </summary>
    private static async Task<Ads> GetAds() => Host.Find<Ads>() ?? Host.Current.Provide(new Ads(
        Services.Get<AnalyticsService>().Analytics,
        Services.Get<IDatabaseProvider>().GetDatabase(typeof(AudioDAO)),
        await Services.Get<PrivacyPolicyGDPR>().GetConsent() == ConsentStatus.Agreed,
        Services.Get<IAudioControlSystem>()));

    private async Task Init(Ads ads)
    {
        interstitials = await ads.GetInterstitialMediator();
        rewarded = await ads.GetRewardedMediator();
        interstitials.CooldownTime = config.InterstitialCooldown;
        // Subscribing only after both mediators and the cooldown are set keeps a room change from
        // asking for an ad on a half-made setup.
        contexts.OnChangeContext += CheckContextualInterstitial;
        interstitials.LoadInterstitial();
        rewarded.LoadRewardedAd();
    }

    /// <summary>
    /// The minimal level itself qualifies: with a minimum of 5, level 5 passes and level 4 does
    /// not.
    /// </summary>
    private bool ShouldShowInterstitial() => experience.GetCurrentLevel() >= config.ZumiMinimalLevel && interstitials?.ShouldShow() == true;

    private void OnRewardedAdWatched(bool watched)
    {
        if (watched)
        {
            interstitials?.UpdateNextImpressionTime(config.InterstitialCooldownAfterRewardedWatched);
        }
    }

    private void CheckContextualInterstitial(HouseContextEnum context)
    {
        var previous = contexts.GetPreviousContext();
        foreach (var rule in rules.Configs.Where(rule => rule.PreviousContext == previous && rule.NewContext == context))
        {
            ScheduleInterstitial($"from{previous}To{context}");
            // A rule for the loading scene leaves its id in the slot for whoever pops it. Other
            // rules take it out at once, so it cannot be shown a second time from there.
            if (!rule.ShowOnLoadingScene)
            {
                ShowOnceSettled(context, PopScheduledInterstitialId()!).Forget();
            }
        }
    }

    /// <summary>
    /// A player who goes straight on through the room is on the way somewhere else, such as to bed, and an advert then would take
    /// the taps meant for what they went to do.
    /// </summary>
    private async Task ShowOnceSettled(HouseContextEnum arrived, string placementId)
    {
        await Wait.RealSeconds(SettleSeconds);
        // Only the room at the end of the wait is compared, so a player who left and came back
        // within the two seconds counts as settled. Level and cooldown are checked now, not on
        // arrival.
        if (contexts.CurrentContext == arrived)
        {
            ShowInterstitial(placementId);
        }
    }
}
