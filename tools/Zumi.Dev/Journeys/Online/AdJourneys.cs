/*
 * These journeys follow a rewarded ad from the request to its answer and check what is paid,
 * paused, stored and reported on the way. Most spawn a button through Offer and tap it; two also
 * ask the mediator directly, to see the bare answers. The stock of the player's ad network is
 * emptied and filled to make ads scarce, and SilentNetwork takes its place where an ad must be
 * shown and never answered.
 */
using Zumi.Engine.Platform.Online;
using Zumi.Game.Online.Advertising.Mediation;

namespace Zumi.Dev.Journeys.Online;

public static class AdJourneys
{
    [Journey]
    public static void AWatchedAdPaysOnceAndASkippedOneDoesNot(Player player)
    {
        var rewards = 0;
        player.Start(Saves.AfterTutorial);
        var offer = Offer(() => rewards++);

        player.Tap("Offer");
        // A second request while the first ad is being asked for must not pay again; the reward
        // count of 1 below would become 2.
        offer.ShowRewardedVideo();
        player.Wait(1);
        player.Shot("ad-playing");
        player.Bench("ad-card");
        player.Wait(1.5);
        player.Shot("ad-over");
        player.WatchAd();

        player.ExpectEqual((1, 1f), (rewards, Time.Scale));
        player.ExpectEqual("offer", player.Sent("rewarded_video_complete").Text("location"));
        player.WaitUntil(() => player.UserProperty("watched_rewarded_ads") == "1");
        // Single also fails if the ad left no row in the table or more than one.
        var stored = player.Finish(Services.Get<IDatabaseProvider>().GetDatabase(typeof(AdsDAO)).GetTableAsync<AdsDAO>()).Single();
        player.ExpectEqual(("incentivizedInterstitial", 1), (stored.AdType, stored.TotalImpressions));

        // Time is stopped before the second ad, to show that the scale found beforehand is given
        // back. An ad that simply set it to 1 would pass the first half and fail here.
        Time.Scale = 0;
        player.Tap("Offer");
        player.SkipAd();

        player.ExpectEqual((1, 0f), (rewards, Time.Scale));
        player.Sent("rewarded_video_fail");
        // A skipped ad was still shown, so it counts as the second impression although it paid
        // nothing.
        player.ExpectEqual(2, player.Sent("ov_ads_impression", times: 2).Number("taduser_order"));
    }

    [Journey]
    public static void SoundsPauseForAnAdAndGoOnAfterItEvenWithTheMusicOff(Player player)
    {
        player.Start(Saves.AfterTutorial);
        Services.Get<IAudioService>().EnableSoundGroup(SoundGroupIds.Music, false);
        Offer(null);
        // A looping sound cannot run out by itself, so a change in it comes from the ad. Only the
        // music group is off, and effects must still pause and go on.
        var effect = Sfx.Loop("fanfare")!;

        player.Tap("Offer");
        player.Expect(effect.IsPaused);
        player.SkipAd();
        player.Expect(!effect.IsPaused);
    }

    [Journey]
    public static void AButtonFollowsTheStockAlsoAfterBeingHidden(Player player)
    {
        player.Start(Saves.AfterTutorial);
        var offer = Offer(null);
        player.Sees("Offer/Available");
        // Hiding the button and showing it again must leave it following the stock, which the
        // emptying and refilling below put to the test.
        offer.Node.Active = false;
        offer.Node.Active = true;
        player.Sent("rewarded_video_offered");

        player.AdNetwork.Stocked.Clear();
        player.Sees("Offer/Unavailable");
        player.Shot("ad-button-unavailable");
        offer.ShowRewardedVideo();
        player.Wait(9.5);
        // With nothing in stock the button does not fail at once but waits for an ad: no failure
        // after 9.5 seconds, and one soon after.
        player.ExpectEqual(0, player.Events("rewarded_video_fail").Count);
        player.Sent("rewarded_video_fail");

        player.AdNetwork.Stocked.Add(AdFormat.Rewarded);
        player.Sees("Offer/Available");
        player.Shot("ad-button");
        // The three offers are the button first available, then unavailable, then available again;
        // the last has status 1.
        player.ExpectEqual(1, player.Sent("rewarded_video_offered", times: 3).Number("status"));

        // No interstitial is in stock: loading was tried at once and after 2, 4 and 8 more seconds.
        player.WaitUntil(() => Time.Real > 20);
        // The tries fall at 0, 2, 6 and 14 seconds. If the wait doubles once more the fifth would
        // come at 30, so a look just after 20 finds four.
        player.ExpectEqual(4, player.Events("ov_ads_cache_completed").Count(load => load.Number("tcache_completed") == 0));
    }

    [Journey]
    public static void ARequestWithNoAdIsRefusedAndNotAnsweredByTheNextAd(Player player)
    {
        // Each answer is added to the list, so a late second one would show as "False,True"
        // instead of replacing the first.
        var early = new List<bool>();
        var rewards = 0;
        player.Start(Saves.AfterTutorial);
        var offer = Offer(() => rewards++);
        player.AdNetwork.Stocked.Clear();
        player.Sees("Offer/Unavailable");
        Services.Get<IAdsService>().GetRewardedMediator()!.Show("early", early.Add);
        player.ExpectEqual("False", string.Join(",", early));

        player.AdNetwork.Stocked.Add(AdFormat.Rewarded);
        player.Sees("Offer/Available");
        player.Tap("Offer");
        player.WatchAd();
        // The ad that came later paid the button's request only; the early one keeps its single
        // refusal.
        player.ExpectEqual(("False", 1), (string.Join(",", early), rewards));
    }

    /// <summary>A network may show an ad and never say how it ended; the player's next request is still answered by its own ad.</summary>
    [Journey]
    public static void AnAdThatNeverAnswersHoldsBackNoLaterAd(Player player)
    {
        var network = new SilentNetwork();
        // The network has to be provided before the launch, so that the game starts up with it.
        player.BeforeLaunch = host => host.Provide<IAdNetwork>(network);
        player.Start(Saves.AfterTutorial);
        List<bool> first = [], second = [];
        var mediator = Services.Get<IAdsService>().GetRewardedMediator()!;
        mediator.Show("first", first.Add);
        player.Wait(30);
        // Thirty seconds of silence bring no answer: the mediator does not give up on a shown ad
        // by itself.
        player.ExpectEqual(0, first.Count);

        mediator.Show("second", second.Add);
        player.Wait(1);
        // The second request is what settles the first, with False, and then gets True from its
        // own ad.
        player.ExpectEqual(("False", "True"), (string.Join(",", first), string.Join(",", second)));

        // A double click, before the ad has covered the game, is still refused and leaves the first request to its own ad.
        List<bool> third = [], fourth = [];
        mediator.Show("third", third.Add);
        mediator.Show("fourth", fourth.Add);
        player.Wait(1);
        player.ExpectEqual(("True", "False"), (string.Join(",", third), string.Join(",", fourth)));

        // A button clicked again after its ad went silent: the new ad takes its place, and the offer is not cancelled a second time.
        var (watched, cancelled) = (0, 0);
        var offer = Offer(() => watched++);
        offer.OnRewardedAdCancel += () => cancelled++;
        // The network falls silent for one ad at a time and clears the flag itself, so it is set
        // again for this tap.
        network.IsSilentNext = true;
        player.Tap("Offer");
        player.Wait(12);
        player.ExpectEqual((0, 1), (watched, cancelled), "the button's own wait to have run out");
        player.Tap("Offer");
        player.Wait(1);
        player.ExpectEqual((1, 1), (watched, cancelled));
    }

    /// <summary>
    /// Puts a screen with one ad button on the stage and returns the button. The name is what the
    /// journeys tap and look for; onWatched runs when an ad has been watched, and null stands for
    /// an offer that pays nothing.
    /// </summary>
    private static RewardedAdButton Offer(Action? onWatched)
    {
        Stage.Spawn(Kit.Screen(Kit.AdButton("offer", onWatched).Named("Offer").Pinned(Anchor.Center).Out(out RewardedAdButton offer)));
        return offer;
    }

    /// <summary>Always has a rewarded ad. One that is shown while it is silent is never heard of again; the others are watched to the end.</summary>
    private sealed class SilentNetwork : IAdNetwork
    {
        private readonly Dictionary<AdFormat, IAdListener?> listeners = [];

        /// <summary>
        /// True at first, so the first ad shown goes unanswered; showing it sets this to false.
        /// </summary>
        public bool IsSilentNext { get; set; } = true;

        public string Name => "silent";

        public void SetKey(string key)
        {
        }

        public void Initialize(Action<bool> initialized) => initialized(true);

        public void SetPrivacy(bool hasUserConsent, bool doNotSell, bool isAgeRestricted)
        {
        }

        public void Listen(AdFormat format, IAdListener? listener) => listeners[format] = listener;

        /// <summary>
        /// The answer is posted, so it comes after Load has returned, and goes to whoever listens
        /// by then. It reports any format as loaded, though IsReady admits only rewarded ads.
        /// </summary>
        public void Load(AdFormat format, string unitId) => Host.Current.Post(() => listeners.GetValueOrDefault(format)?.OnLoaded());

        public bool IsReady(AdFormat format, string unitId) => format == AdFormat.Rewarded;

        public void Show(AdFormat format, string unitId)
        {
            // The listener is taken now and kept for the posted answer, so the ad reports to the
            // one that was listening when it was shown.
            var listener = listeners.GetValueOrDefault(format);
            // Even a silent ad reports that it is on display, so the game knows it was shown and
            // lacks only the ending.
            listener?.OnDisplayed();
            if (IsSilentNext)
            {
                IsSilentNext = false;
                return;
            }

            // The ending is posted so that Show returns first. The reward comes before the hiding,
            // as with an ad watched to its end.
            Host.Current.Post(() =>
            {
                listener?.OnRewardReceived();
                listener?.OnHidden();
            });
        }
    }
}
