using Zumi.Engine.Platform.Online;

namespace Zumi.Game.Online.Advertising.InHouse;

/// <summary>The desktop's ad network: it shows the game's own adverts, one at a time, needs no connection and earns nothing.</summary>
public sealed class InHouseAdNetwork : IAdNetwork
{
    private const string AdvertsBundle = "ads/adverts";

    private readonly Dictionary<AdFormat, IAdListener?> listeners = [];
    private readonly HashSet<AdFormat> loading = [];
    private readonly HashSet<AdFormat> loaded = [];
    private bool isShowing;

    // Begun from the clock, so that not every run opens with the same advert.
    private long turn = Time.UnixSeconds;

    public string Name => "in-house";

    /// <summary>A format that is taken out of here is not ready and fails to load.</summary>
    public HashSet<AdFormat> Stocked { get; } = [AdFormat.Interstitial, AdFormat.Rewarded];

    public void SetKey(string key)
    {
    }

    public void Initialize(Action<bool> initialized) => initialized(true);

    // Nothing about the player is collected, whatever the answer.
    public void SetPrivacy(bool hasUserConsent, bool doNotSell, bool isAgeRestricted)
    {
    }

    public void Listen(AdFormat format, IAdListener? listener) => listeners[format] = listener;

    public void Load(AdFormat format, string unitId)
    {
        if (!loaded.Contains(format) && loading.Add(format))
        {
            Host.Current.Post(() => FinishLoading(format));
        }
    }

    public bool IsReady(AdFormat format, string unitId) => !isShowing && loaded.Contains(format) && Stocked.Contains(format);

    public void Show(AdFormat format, string unitId)
    {
        var ad = new AdInfo(Name, unitId, Revenue: 0);
        if (!IsReady(format, unitId))
        {
            Listener(format)?.OnDisplayFailed("No ad is ready", ad);
            return;
        }

        var adverts = Content.LoadAll<Advert>(AdvertsBundle);
        var card = Stage.Persist(AdCardView.Build(adverts[++turn % adverts.Length], format == AdFormat.Rewarded)).Get<AdCard>();
        card.Clicked += () => Listener(format)?.OnClicked();
        card.Closed += watched => Finish(format, watched);
        loaded.Remove(format);
        isShowing = true;
        Listener(format)?.OnDisplayed();
        Listener(format)?.OnRevenuePaid(ad);
    }

    private IAdListener? Listener(AdFormat format) => listeners.GetValueOrDefault(format);

    private void FinishLoading(AdFormat format)
    {
        loading.Remove(format);
        if (Stocked.Contains(format))
        {
            loaded.Add(format);
            Listener(format)?.OnLoaded();
        }
        else
        {
            Listener(format)?.OnLoadFailed("No ad to show");
        }
    }

    private void Finish(AdFormat format, bool watched)
    {
        isShowing = false;
        if (watched && format == AdFormat.Rewarded)
        {
            Listener(format)?.OnRewardReceived();
        }

        Listener(format)?.OnHidden();
    }
}
