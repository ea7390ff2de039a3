using Zumi.Game.Online.Advertising.Mediation;

namespace Zumi.Game.Online.Advertising;

/// <summary>Offers a rewarded ad: follows whether one is ready, shows it, and tells its owner and analytics how it went.</summary>
public sealed class RewardedAdButton : Component
{
    private bool? currentState;
    private Routine? wait;
    private Request? lastRequest;

    /// <summary>Raised with the first answer to whether an ad is ready, and with every change of it.</summary>
    public event Action<bool>? OnRewardedAdOffered;

    public event Action? OnRewardedAdWatched;

    /// <summary>The ad was skipped, failed, or did not begin in time.</summary>
    public event Action? OnRewardedAdCancel;

    public string PlacementId { get; set; } = "default";

    public string AnalyticsSubType { get; set; } = "";

    /// <summary>The two looks are switched only when both are set.</summary>
    public Node? ActiveButton { get; set; }

    public Node? DisabledButton { get; set; }

    /// <summary>The seconds that an ad has to begin.</summary>
    public float TimeOut { get; set; } = 10;

    private IAdsService Ads => field ??= Services.Get<IAdsService>();

    private AnalyticsService Analytics => field ??= Services.Get<AnalyticsService>();

    public void ShowRewardedVideo()
    {
        if (wait is not { IsRunning: true } && IsLive)
        {
            wait = Run(WaitForAd());
        }

        // A click after the ad of an earlier one has gone without a word: this click's ad takes its place, and the earlier one's
        // belated answer, that it was not watched, no longer ends what the owner offers.
        if (lastRequest is { IsAnswered: false } earlier && Time.Real - earlier.AskedAt > RewardedMediator.CoveringSeconds)
        {
            earlier.IsAnswered = true;
        }

        // Each click is its own request, and its answer is taken once, however many arrive for it.
        var request = lastRequest = new Request(Time.Real);
        Ads.ShowRewardedVideo(PlacementId, watched =>
        {
            if (!request.IsAnswered)
            {
                request.IsAnswered = true;
                OnResult(watched);
            }
        });
    }

    protected override void OnEnabled() => CheckAvailability();

    protected override void OnLateUpdate() => CheckAvailability();

    protected override void OnDisabled() => wait?.Stop();

    private void CheckAvailability()
    {
        var available = Ads.HasRewardedVideo();
        if (available == currentState)
        {
            return;
        }

        currentState = available;
        if (ActiveButton is not null && DisabledButton is not null)
        {
            (ActiveButton.Active, DisabledButton.Active) = (available, !available);
        }

        Analytics.SendEventRewardedAd("rewarded_video_offered", PlacementId, AnalyticsSubType, available);
        wait?.Stop();
        Ads.OnRewardedAdOffered(available);
        OnRewardedAdOffered?.Invoke(available);
    }

    private IEnumerator<Wait> WaitForAd()
    {
        yield return Wait.RealSeconds(TimeOut);
        Cancel();
    }

    private void OnResult(bool watched)
    {
        wait?.Stop();
        Services.Get<ILogger>().Log(GameLogTags.REWARDED_AD, watched ? "Rewarded Ad Watched!" : "Rewarded Ad Canceled!");
        if (!watched)
        {
            Cancel();
            return;
        }

        Analytics.AddWatchedRewardedAdsUserProperty().Forget();
        Analytics.SendEventRewardedAd("rewarded_video_complete", PlacementId, AnalyticsSubType);
        OnRewardedAdWatched?.Invoke();
    }

    private void Cancel()
    {
        Analytics.SendEventRewardedAd("rewarded_video_fail", PlacementId, AnalyticsSubType);
        OnRewardedAdCancel?.Invoke();
    }

    private sealed class Request(double askedAt)
    {
        public double AskedAt => askedAt;

        public bool IsAnswered { get; set; }
    }
}
