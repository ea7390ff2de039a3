/*
 * Adds to the shared mediator a check that skips loading while an ad is ready. Show itself ignores
 * the cool-down, so callers that want pacing ask ShouldShow first.
 */
using Zumi.Engine.Platform.Online;

namespace Zumi.Game.Online.Advertising.Mediation;

/// <summary>Loads and shows the ads that come between two things. They leave the music alone.</summary>
public sealed class InterstitialMediator : AdTypeMediator
{
    public InterstitialMediator(string unitId, AnalyticsEvents events, IDatabase database)
        : base(AdFormat.Interstitial, unitId, "interstitial", events, database) => Load();

    public bool HasInterstitialAvailable() => IsReady;

    public bool ShouldShow() => ShouldShow(IsReady);

    public void LoadInterstitial() => Load();

    public void Show(string placementId)
    {
        if (IsReady)
        {
            Display(placementId);
        }
        else
        {
            LoseImpression(placementId);
        }
    }

    protected override void Load()
    {
        // The base class's reloads and retries pass through here too, so none replaces an ad that
        // is waiting or restarts its load time.
        if (!IsReady)
        {
            base.Load();
        }
    }
}
