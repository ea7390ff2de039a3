/*
 * Drives one ad format on the network: it registers itself as the format's listener, and the
 * network's answers lead to the next load. A failed load is retried after a pause, while a hidden
 * ad, a failed display or a lost impression loads again at once. Subclasses start the first load
 * in their constructors and show ads through Display, which also counts the impression and starts
 * the cool-down. Calls into the network are guarded, so a throw there ends in the log.
 */
using System.Runtime.CompilerServices;
using Zumi.Engine.Platform.Online;

namespace Zumi.Game.Online.Advertising.Mediation;

/// <summary>What both formats share: loading with a growing pause after failures, counting impressions, and pacing.</summary>
public abstract class AdTypeMediator : IAdListener, IDisposable
{
    private const int MaxRetryExponent = 6;

    private readonly IAdNetwork network = Host.Require<IAdNetwork>();
    /// <summary>
    /// Keyed by placement, with an impression that has none counted under the empty string.
    /// </summary>
    private readonly Dictionary<string, int> impressionsSessionByScreen = [];
    private readonly AdFormat format;
    private readonly string unitId;
    private readonly string adType;
    private readonly IDatabase database;
    private int impressionsThisSessionTotal;
    private int retryAttempt;
    private DateTime initialLoadTime;
    /// <summary>
    /// A moment on the Time.Scaled clock, so the cool-down doesn't run down while the game stands
    /// still.
    /// </summary>
    private double nextImpressionTime;

    protected AdTypeMediator(AdFormat format, string unitId, string adType, AnalyticsEvents events, IDatabase database)
    {
        (this.format, this.unitId, this.adType, this.database) = (format, unitId, adType, database);
        Events = events;
        if (!database.HasTable<AdsDAO>())
        {
            database.Execute("CREATE TABLE AdsDAO(AdType VARCHAR(60) PRIMARY KEY NOT NULL,TotalImpressions INTEGER NOT NULL) ;");
        }

        // Must come before any load, or the answer would find no listener.
        network.Listen(format, this);
    }

    /// <summary>The seconds of game time that each impression holds the next one back.</summary>
    public float CooldownTime { get; set; }

    protected AnalyticsEvents Events { get; }

    protected bool IsReady
    {
        get
        {
            try
            {
                return network.IsReady(format, unitId);
            }
            catch (Exception failure)
            {
                Log.Error($"[Ads] {nameof(IsReady)} failed: {failure.Message}");
                // A network that throws counts as having no ad, so callers need no handling of
                // their own.
                return false;
            }
        }
    }

    /// <summary>Never brings the next impression earlier.</summary>
    public void UpdateNextImpressionTime(float cooldown) => nextImpressionTime = Math.Max(nextImpressionTime, Time.Scaled + cooldown);

    public float GetTimeUntilNextImpressionAvailable() => (float)Math.Max(0, nextImpressionTime - Time.Scaled);

    public bool ShouldShow(bool hasAd) => hasAd && GetTimeUntilNextImpressionAvailable() < .01f;

    public void OnLoaded()
    {
        ReportLoad(succeeded: true);
        retryAttempt = 0;
    }

    public void OnLoadFailed(string error)
    {
        ReportLoad(succeeded: false);
        // The pause doubles with each failure in a row: 2, 4, 8, 16, 32, then 64 seconds from the
        // sixth on. A successful load sets the count back.
        LoadAfter(seconds: 1 << Math.Min(++retryAttempt, MaxRetryExponent)).Forget();
    }

    public virtual void OnDisplayFailed(string error, AdInfo ad)
    {
        Log.Error($"[Ads] Could not display {ad}: {error}");
        Load();
    }

    public virtual void OnDisplayed()
    {
    }

    public virtual void OnClicked()
    {
    }

    public virtual void OnRewardReceived()
    {
    }

    public virtual void OnHidden() => Load();

    public void OnRevenuePaid(AdInfo ad) => Events.Revenue(adType, ad);

    public void Dispose() => network.Listen(format, null);

    protected static bool Guarded(Action step, [CallerMemberName] string name = "")
    {
        try
        {
            step();
            return true;
        }
        catch (Exception failure)
        {
            Log.Error($"[Ads] {name} failed: {failure.Message}");
            return false;
        }
    }

    protected virtual void Load()
    {
        // Taken anew with each load, so the reported time leaves out the pause before a retry.
        initialLoadTime = Time.UtcNow;
        Guarded(() => network.Load(format, unitId));
    }

    /// <summary>False when the network refused, so that no call back will come.</summary>
    protected bool Display(string? placementId)
    {
        // Runs up to its first await before the ad is shown, so the cool-down is already set by
        // then. The impression is counted even if the network then refuses.
        RecordImpression(placementId).Forget();
        return Guarded(() => network.Show(format, unitId));
    }

    protected void LoseImpression(string? placementId)
    {
        Events.LostImpression(adType, placementId);
        Load();
    }

    private async Task LoadAfter(int seconds)
    {
        // Real seconds, so that a frozen time scale doesn't hold the retry back.
        await Wait.RealSeconds(seconds);
        Load();
    }

    private void ReportLoad(bool succeeded) => Events.CacheCompleted(adType, (Time.UtcNow - initialLoadTime).TotalMilliseconds, succeeded);

    private async Task RecordImpression(string? placementId)
    {
        UpdateNextImpressionTime(CooldownTime);
        // The stored total outlives the run; without a row for this format the count starts at 1.
        var total = 1 + ((await database.GetTableAsync<AdsDAO>()).FirstOrDefault(row => row.AdType == adType)?.TotalImpressions ?? 0);
        database.InsertDataAsync(new AdsDAO { AdType = adType, TotalImpressions = total });

        // Showing at A, B and A again gives a session total of 3 and a count of 2 for the last.
        var atPlacement = impressionsSessionByScreen[placementId ?? ""] = impressionsSessionByScreen.GetValueOrDefault(placementId ?? "") + 1;
        Events.Impression(adType, placementId, ++impressionsThisSessionTotal, atPlacement, total);
    }
}
