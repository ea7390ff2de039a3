using Zumi.Engine.Platform.Online;

namespace Zumi.Game.Online.Advertising.Mediation;

/// <summary>Loads and shows the ads that a player asks for, and tells whether the reward was earned.</summary>
public sealed class RewardedMediator : AdTypeMediator
{
    private readonly AdMusic music;
    private string? placementId;
    private Action<bool>? rewardedCallback;

    public RewardedMediator(string unitId, AnalyticsEvents events, IDatabase database, AdMusic music)
        : base(AdFormat.Rewarded, unitId, "incentivizedInterstitial", events, database)
    {
        this.music = music;
        Load();
    }

    public bool HasRewardedAvailable() => IsReady;

    public void LoadRewardedAd() => Load();

    /// <summary>Every callback that is still waiting gets the next result.</summary>
    public void Show(string placementId, Action<bool> rewardedCallback)
    {
        this.placementId = placementId.Length > 0 ? placementId : null;
        this.rewardedCallback += rewardedCallback;
        if (!IsReady)
        {
            LoseImpression(this.placementId);
            return;
        }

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
