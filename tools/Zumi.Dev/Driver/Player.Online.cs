using Newtonsoft.Json.Linq;
using Zumi.Engine.Platform.Online;
using Zumi.Engine.Platform.Desktop;
using Zumi.Game.Online.Advertising.InHouse;

namespace Zumi.Dev.Driver;

public sealed partial class Player
{
    /// <summary>Set it before starting. Without it no interstitial is in stock, so that none interrupts a journey.</summary>
    public bool GetsInterstitials { get; set; }

    /// <summary>The running game's ads: <c>AdNetwork.Stocked.Clear()</c> leaves none to offer.</summary>
    public InHouseAdNetwork AdNetwork => (InHouseAdNetwork)Host.Require<IAdNetwork>();

    /// <summary>Sits through the ad that is opening, and closes it.</summary>
    public void WatchAd()
    {
        var card = Sees(AdCardView.Name + "/Sheet").FindAbove<AdCard>()!;
        WaitUntil(() => card.IsOver);
        LeaveAd("Finish");
    }

    public void SkipAd() => LeaveAd("Skip");

    /// <summary>The events of that name in the event file, from every launch of this journey.</summary>
    public List<SentEvent> Events(string name) =>
        [.. AnalyticsLines().Where(line => (string?)line["event"] == name).Select(line => new SentEvent(name, (JObject)line["parameters"]!))];

    /// <summary>Expects exactly so many events of that name, waiting a moment for them, and gives the last.</summary>
    public SentEvent Sent(string name, int times = 1)
    {
        Eventually(() => Events(name).Count >= times, within: 2);
        var events = Events(name);
        ExpectEqual(times, events.Count, $"the number of {name} events");
        return events[^1];
    }

    public string? UserProperty(string name) => (string?)AnalyticsLines().LastOrDefault(line => (string?)line["property"] == name)?["value"];

    private void ProvideAds()
    {
        var network = new InHouseAdNetwork();
        if (!GetsInterstitials)
        {
            network.Stocked.Remove(AdFormat.Interstitial);
        }

        Host.Provide<IAdNetwork>(network);
    }

    private void LeaveAd(string button)
    {
        var card = Sees(AdCardView.Name + "/Sheet");
        Tap($"{AdCardView.Name}/{button}");
        WaitUntil(() => !card.Exists(), what: "the ad to close");
    }

    private IEnumerable<JObject> AnalyticsLines()
    {
        var path = Path.Combine(DataFolder, FileEventCollector.FileName);
        return File.Exists(path) ? File.ReadLines(path).Select(line => JObject.Parse(line)) : [];
    }
}
