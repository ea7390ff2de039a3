/*
 * Builds the analytics pipeline and offers the game's events on top of it. The constructor
 * registers the cloud and social back ends, starts them through AppAnalytics, and gives the one
 * resulting IAnalytics to the topic helpers, so their events take the same checked path. Session
 * and game-state tracking start later, through SetupSessionEvents and SetupServicesEvents, because
 * they fetch services as soon as they are created. Dispose detaches those two and the cloud back
 * end from the events they listen to.
 */
using Zumi.Game.Online.Analytics.Delivery;
using Zumi.Game.Online.Analytics.Topics;

namespace Zumi.Game.Online.Analytics;

/// <summary>The game's analytics: a method for each event, here or on the helper of its topic.</summary>
public sealed class AnalyticsService : IDisposable
{
    private const string WatchedRewardedAdsKey = "analytics-watched-rewarded-ads";

    private readonly CloudAnalyticsSystem cloud;
    private readonly Task<string> userId;
    /// <summary>
    /// Null until SetupServicesEvents has run.
    /// </summary>
    private GameStateAnalytics? gameState;

    public AnalyticsService(ILogger logger)
    {
        // Works out the time of day at which loading began: at 10:00:30 with Time.Real at 12.7,
        // the cast drops the fraction and the result is 10:00:18. AppAnalytics subtracts it from
        // the clock to get the loading time.
        var app = new AppAnalytics(Time.LocalNow.TimeOfDay - TimeSpan.FromSeconds((int)Time.Real), logger);
        cloud = new CloudAnalyticsSystem(logger);
        // Both back ends must be added before Init, which initializes only those already in the
        // list.
        app.AddAnalyticsSystem(cloud);
        app.AddAnalyticsSystem(new SocialAnalyticsSystem(logger));
        app.Init();
        // Asked for once and kept, so callers of GetUserId share one task, which completes when
        // the cloud's gate opens.
        userId = cloud.GetUserId();

        Analytics = app.Analytics;
        AnalyticsMinigameHelper = new(Analytics);
        AnalyticsCustomizationHelper = new(Analytics);
        CaringAnalytics = new(Analytics);
        AnalyticsFunBarHelper = new(Analytics);
        AnalyticsBuildingsHelper = new(Analytics);
        AnalyticsAdPassHelper = new(Analytics);
        AnalyticsDailyChallengeHelper = new(Analytics);
        AnalyticsNpcHelper = new(Analytics);
    }

    public IAnalytics Analytics { get; }

    public AnalyticsMinigameHelper AnalyticsMinigameHelper { get; }

    public AnalyticsCustomizationHelper AnalyticsCustomizationHelper { get; }

    public AnalyticsServiceCaring CaringAnalytics { get; }

    public AnalyticsFunBarHelper AnalyticsFunBarHelper { get; }

    public AnalyticsBuildingsHelper AnalyticsBuildingsHelper { get; }

    public AnalyticsAdPassHelper AnalyticsAdPassHelper { get; }

    public AnalyticsDailyChallengeHelper AnalyticsDailyChallengeHelper { get; }

    public AnalyticsNPCHelper AnalyticsNpcHelper { get; }

    public AnalyticsServiceSession? AnalyticsServiceSession { get; private set; }

    /// <summary>Needs the key-value store.</summary>
    public void SetupSessionEvents() => AnalyticsServiceSession = new(Analytics);

    /// <summary>Needs the gameplay services.</summary>
    public void SetupServicesEvents() => gameState = new GameStateAnalytics(this);

    /// <summary>Never completes while the sign-in has not.</summary>
    public Task<string> GetUserId() => userId;

    public void SendEventSurveyButton(double surveyVersion) => Analytics.SendEvent("survey_button_click", ("survey_version", surveyVersion));

    public void SendEventDropItemCollected(string itemId, int areaNumber) =>
        Analytics.SendEvent("slot_resource_collected", ("item_earned", itemId), ("area_number", areaNumber));

    public void SendHouseCleanEvent() => Analytics.SendEvent("messy_system_house_clean");

    public void SendHouseMessEvent() => Analytics.SendEvent("messy_system_house_mess");

    public void SendEventCleanUpAmount(int amount) => Analytics.SendEvent("messy_system_cleanUpAmount", ("cleanUpAmount", amount));

    public void SendPokeReachedMaxInteractionEvent() => Analytics.SendEvent("poke_reached_max_interaction");

    /// <summary>
    /// The caller chooses the event's name, so it must keep to 40 characters; the status goes out
    /// as 1 or 0.
    /// </summary>
    public void SendEventRewardedAd(string eventId, string locationValue, string subTypeValue, bool status) =>
        Analytics.SendEvent(eventId, ("location", locationValue), ("subType", subTypeValue), ("status", status));

    public void SendEventRewardedAd(string eventId, string locationValue, string subTypeValue) =>
        Analytics.SendEvent(eventId, ("location", locationValue), ("subType", subTypeValue));

    /// <summary>
    /// The stored count is raised first and the new total sent: a stored 4 becomes 5 and is
    /// reported as "5".
    /// </summary>
    public async Task AddWatchedRewardedAdsUserProperty() =>
        Analytics.SetUserProperty("watched_rewarded_ads", $"{await StoredValues.CountUp(WatchedRewardedAdsKey)}");

    public void Dispose()
    {
        // Either tracker is null when its setup method was not called.
        gameState?.Dispose();
        AnalyticsServiceSession?.Dispose();
        cloud.Dispose();
    }
}
