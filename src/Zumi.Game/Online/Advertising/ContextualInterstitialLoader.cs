namespace Zumi.Game.Online.Advertising;

/// <summary>Shows the interstitial that was kept for the next loading scene.</summary>
public sealed class ContextualInterstitialLoader : Component
{
    protected override void OnStarted()
    {
        if (Services.TryGet(out IAdsService? ads) && ads.PopScheduledInterstitialId() is { } placementId)
        {
            ads.ShowInterstitial(placementId);
        }
    }
}
