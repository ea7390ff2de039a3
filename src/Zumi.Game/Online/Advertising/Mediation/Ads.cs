/*
 * Starts the ad network and, once it answers, builds the mediators for both formats. The
 * constructor returns without waiting for that answer; callers await the getters, which share one
 * task completed by the callback. A flag held by the host, not by this instance, stops a second
 * set-up until Dispose clears it.
 */
using Zumi.Engine.Platform.Online;

namespace Zumi.Game.Online.Advertising.Mediation;

/// <summary>Sets the ad network up, once in a run, and holds a mediator for each format.</summary>
public sealed class Ads : IDisposable
{
    private const string KeySetting = "adsKey";

    private readonly IAdNetwork network = Host.Require<IAdNetwork>();
    private readonly TaskCompletionSource<(InterstitialMediator Interstitial, RewardedMediator Rewarded)> mediators = new();
    private readonly Run run = Host.Get<Run>();
    private bool isDisposed;

    public Ads(IAnalytics analyticsService, IDatabase database, bool hasUserConsent, IAudioControlSystem audioControlSystem)
    {
        var music = new AdMusic(audioControlSystem);
        music.RestoreAfterRestart();
        if (run.HasAlreadyBeenInitialized)
        {
            throw new InvalidOperationException("Ads was already initialized");
        }

        var build = BuildConfig.Get();
        // Both ids are checked before the network is touched, so a missing one throws with nothing
        // started.
        var interstitialUnitId = Required(build.InterstitialUnitIdAndroid, "interstitial");
        var rewardedUnitId = Required(build.RewardedUnitIdAndroid, "rewarded");
        network.SetKey(App.Settings.Get(KeySetting));
        network.Initialize(consentApplies =>
        {
            // The answer may come after Dispose; mediators built then would register as listeners
            // again.
            if (isDisposed)
            {
                return;
            }

            // Where consent doesn't apply, it counts as given. With no consent where it does
            // apply, consent is false and doNotSell true.
            var consent = hasUserConsent || !consentApplies;
            network.SetPrivacy(hasUserConsent: consent, doNotSell: !consent, isAgeRestricted: false);

            var events = new AnalyticsEvents(analyticsService, network.Name);
            // Comes after SetPrivacy, because each mediator asks for its first ad in its
            // constructor.
            var rewarded = new RewardedMediator(rewardedUnitId, events, database, music);
            var interstitial = new InterstitialMediator(interstitialUnitId, events, database) { CooldownTime = build.InterstitialCooldown };
            run.HasAlreadyBeenInitialized = true;
            mediators.TrySetResult((interstitial, rewarded));
        });
    }

    /// <summary>Completes once the network has answered, which may be never.</summary>
    public async Task<InterstitialMediator> GetInterstitialMediator() => (await mediators.Task).Interstitial;

    /// <inheritdoc cref="GetInterstitialMediator"/>
    public async Task<RewardedMediator> GetRewardedMediator() => (await mediators.Task).Rewarded;

    public void Dispose()
    {
        isDisposed = true;
        run.HasAlreadyBeenInitialized = false;
        // Cleared by format rather than through the mediators, which may not exist yet.
        network.Listen(AdFormat.Interstitial, null);
        network.Listen(AdFormat.Rewarded, null);
    }

    private static string Required(string unitId, string format) =>
        string.IsNullOrEmpty(unitId) ? throw new ContentException($"The {format} unit id is missing in the build configuration") : unitId;

    private sealed class Run
    {
        public bool HasAlreadyBeenInitialized { get; set; }
    }
}
