using Zumi.Engine.Platform.Online;

namespace Zumi.Game.Online.Advertising.Mediation;

/// <summary>Loads and shows the ads that a player asks for, and tells whether the reward was earned.</summary>
public sealed class RewardedMediator : AdTypeMediator
{
    /// <summary>
    /// Longer than the moment in which a second click can land before an ad covers the game. A player can only ask again once they
    /// see the game, so a request older than this, still unanswered, belongs to an ad that left without a word.
    /// </summary>
    public const double CoveringSeconds = 2;

    private readonly AdMusic music;
    private string? placementId;
    private Action<bool>? rewardedCallback;
    private double askedAt;

    public RewardedMediator(string unitId, AnalyticsEvents events, IDatabase database, AdMusic music)
        : base(AdFormat.Rewarded, unitId, "incentivizedInterstitial", events, database)
    {
        this.music = music;
        Load();
    }

    public bool HasRewardedAvailable() => IsReady;

    public void LoadRewardedAd() => Load();

    /// <summary>
    /// A request is answered once, by its own ad. One that finds no ad ready, or another ad still on screen, is refused at once
    /// rather than kept, so that it is never answered by an ad that was asked for later, elsewhere. An earlier request whose ad left
    /// without saying how it ended is answered as not watched first: otherwise no rewarded ad could be shown again until a restart.
    /// </summary>
    public void Show(string placementId, Action<bool> rewardedCallback)
    {
        var placement = placementId.Length > 0 ? placementId : null;
        if (this.rewardedCallback is not null && Time.Real - askedAt > CoveringSeconds)
        {
            Log.Info($"[Ads] The rewarded ad at {this.placementId} never answered; it is taken as closed without a reward");
            End();
        }

        if (this.rewardedCallback is not null || !IsReady)
        {
            Log.Info($"[Ads] No rewarded ad to show at {placement}");
            LoseImpression(placement);
            Log.Guard(rewardedCallback, false);
            return;
        }

        (this.placementId, this.rewardedCallback, askedAt) = (placement, rewardedCallback, Time.Real);

        music.Pause();
        if (!Display(this.placementId))
        {
            End();
        }
    }

    public override void OnDisplayed() => Log.Info($"[Ads] Rewarded ad displayed at {placementId}");

    public override void OnClicked() => Events.Clicked();

    public override void OnRewardReceived()
    {
        Events.Completed(true);
        Answer(true);
        Load();
    }

    public override void OnHidden()
    {
        Events.Completed(false);
        End();
        base.OnHidden();
    }

    public override void OnDisplayFailed(string error, AdInfo ad)
    {
        End();
        base.OnDisplayFailed(error, ad);
    }

    private void End()
    {
        music.Resume();
        Answer(false);
    }

    private void Answer(bool rewarded)
    {
        var callbacks = rewardedCallback;
        rewardedCallback = null;
        foreach (var callback in Delegate.EnumerateInvocationList(callbacks))
        {
            Log.Guard(callback, rewarded);
        }
    }
}
