/*
 * Checks what the game makes of remotely fetched values: sound ones are used, one unsound value
 * brings back the shipped ones for all, and a source that stays silent is given up after ten
 * seconds. The first two journeys write JSON into the player's data folder, under the name
 * FileRemoteValues gives, and restart so that the new launch takes it up. The third puts
 * SilentServer in place of the source before launch. Outcomes are read from the services and from
 * the player's log.
 */
using Zumi.Engine.Platform.Online;
using Zumi.Engine.Platform.Desktop;
using Zumi.Game.Online.Configuration;

namespace Zumi.Dev.Journeys.Online;

public static class RemoteConfigJourneys
{
    /// <summary>
    /// A fragment without outer braces, so that a case can set other keys beside it. Its four
    /// numbers come back as AdsConfig(1, 5, 5, 0), in this order.
    /// </summary>
    private const string EarlyAds = """
        "Ads": { "ZumiMinimalLevel": 1, "InterstitialCooldown": 5,
            "InterstitialCooldownAfterRewardedWatched": 5, "InterstitialCooldownAfterRewardedOffer": 0 }
        """;

    [Journey]
    public static void RemoteValuesCountOnlyWhenAllOfThemAreSound(Player player)
    {
        player.ExpectError("Fetch encountered an error");
        player.Start(Saves.AfterTutorial);
        // Taken before a file is written, so this is the fallback that the rejected cases below
        // are compared with.
        var shipped = Services.Get<IAdsService>().GetAdsConfig();

        player.ExpectEqual(new AdsConfig(1, 5, 5, 0), AdsWith($$"""{ {{EarlyAds}}, "experiment_2": "blue" }"""));
        // experiment_1 is not in the file and must stay unset, while experiment_2 must reach the
        // user properties.
        player.ExpectEqual((null, "blue"), (player.UserProperty("experiment_1"), player.UserProperty("experiment_2")));

        // Three fields are missing here. The level of 1 must not be mixed with shipped cool-downs;
        // the whole value is turned down.
        player.ExpectEqual(shipped, AdsWith("""{ "Ads": { "ZumiMinimalLevel": 1 } }"""));
        // Ads is sound this time, yet the bad Survey beside it is enough to bring back the shipped
        // ads.
        player.ExpectEqual(shipped, AdsWith($$"""{ {{EarlyAds}}, "Survey": "soon" }"""));
        player.Expect(player.HasLogged("Remote value [Ads] rejected:") && player.HasLogged("Remote value [Survey] rejected:"));
        player.ExpectEqual(shipped, AdsWith("{ cut"));

        AdsConfig AdsWith(string json)
        {
            File.WriteAllText(Path.Combine(player.DataFolder, FileRemoteValues.FileName), json);
            player.Restart();
            return Services.Get<IAdsService>().GetAdsConfig();
        }
    }

    [Journey]
    public static void EachKindOfBrokenValueFallsBackToTheShippedOnesWithOneWarning(Player player)
    {
        // One fault apiece, with the other fields well formed, so that the rejection can be traced
        // to it: a number instead of an object, a number in quotes, a fraction, a negative, one
        // too large for an int, and then wrong types for switches, links and a version.
        string[] broken =
        [
            """{ "Ads": 5 }""",
            """{ "Ads": { "ZumiMinimalLevel": "1", "InterstitialCooldown": 5, "InterstitialCooldownAfterRewardedWatched": 5, "InterstitialCooldownAfterRewardedOffer": 0 } }""",
            """{ "Ads": { "ZumiMinimalLevel": 1.5, "InterstitialCooldown": 5, "InterstitialCooldownAfterRewardedWatched": 5, "InterstitialCooldownAfterRewardedOffer": 0 } }""",
            """{ "Ads": { "ZumiMinimalLevel": 1, "InterstitialCooldown": -5, "InterstitialCooldownAfterRewardedWatched": 5, "InterstitialCooldownAfterRewardedOffer": 0 } }""",
            """{ "Ads": { "ZumiMinimalLevel": 1, "InterstitialCooldown": 5, "InterstitialCooldownAfterRewardedWatched": 1e12, "InterstitialCooldownAfterRewardedOffer": 0 } }""",
            """{ "AdPassOpenTest": { "ButtonEffects": "no", "AutoOpenPopup": false } }""",
            """{ "AdPassOpenTest": { "ButtonEffects": false, "AutoOpenPopup": null } }""",
            """{ "Rating": { "InAppReviewActive": 0, "FormUrl": "https://example.org/other" } }""",
            """{ "Rating": { "InAppReviewActive": false, "FormUrl": 7 } }""",
            """{ "Survey": { "Version": "two", "Url": "https://example.org/other" } }""",
            """{ "Survey": { "Version": 2, "Url": [] } }""",
        ];
        player.Start(Saves.AfterTutorial);
        var shipped = Values();
        foreach (var json in broken)
        {
            File.WriteAllText(Path.Combine(player.DataFolder, FileRemoteValues.FileName), json);
            // The log carries over from one case to the next, so warnings are counted before and
            // after; two for one fault would fail just as none would.
            var warnings = Rejections();
            player.Restart();
            player.ExpectEqual((shipped, warnings + 1), (Values(), Rejections()), json);
        }

        // Bad values have to be turned down by checking them, without an exception reaching the
        // log.
        player.ExpectEqual(null, player.Log.FirstOrDefault(entry => entry.Exception is not null));

        // Joins the values of all default keys in sorted order into one string, so that a change
        // to any one of them shows in a single comparison.
        static string Values() => string.Join('\n', ConfigDefaults.Load().Keys.Order().Select(Services.Get<RemoteConfig>().GetValue));

        int Rejections() => player.Log.Count(entry => entry.Message.Contains("RemoteConfig Rejected"));
    }

    [Journey]
    public static void AFetchThatNeverAnswersCostsTenSeconds(Player player)
    {
        player.ExpectError("Trying to GetValue before initialization");
        player.BeforeLaunch = host => host.Provide<IRemoteValues>(new SilentServer());
        player.Start(Saves.AfterTutorial);

        // The lower bound shows that the launch did wait for its ten seconds, the upper one that
        // it went on soon afterwards.
        player.Expect(Time.Real is > 10 and < 13 && player.HasLogged("Timeout, move on."));
        // SilentServer keeps none of the defaults it is handed, so this answer cannot have come
        // from the source.
        player.Expect(Services.Get<ABTestsService>().AdPassOpenTest.AreButtonEffectsOn());
    }

    private sealed class SilentServer : IRemoteValues
    {
        public FetchStatus LastFetchStatus => FetchStatus.Pending;

        public FetchFailureReason LastFailureReason => FetchFailureReason.None;

        public IEnumerable<string> Keys => [];

        public Task SetDefaults(IReadOnlyDictionary<string, string> values) => Task.CompletedTask;

        /// <summary>
        /// Nobody holds the TaskCompletionSource to complete it, so this task never ends and only
        /// the caller's own timeout gets past it.
        /// </summary>
        public Task Fetch(TimeSpan cacheExpiration) => new TaskCompletionSource().Task;

        public Task Activate() => Task.CompletedTask;

        public RemoteValue GetValue(string key) => new("", ValueSource.Static);
    }
}
