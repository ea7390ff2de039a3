/*
 * Plays through the moments at which an interstitial may or may not appear: leaving the bathtub
 * below and at the level the ads config demands, taking a nap in bed, and reloading the screen
 * with an ad scheduled. GetsInterstitials is set before Start in each journey. Where a level
 * matters, it is read from the running service's config. Reach brings the player to that level and
 * restarts, and BathEndsInAnAd then leaves the bath and reports whether the ad card's sheet came
 * into view.
 */
using Zumi.Game.Online.Advertising.InHouse;
using Zumi.Game.Presentation.House;
using Zumi.Game.Presentation.Localizing;

namespace Zumi.Dev.Journeys.Online;

public static class InterstitialJourneys
{
    [Journey]
    public static void AnInterstitialWaitsForItsLevelAndItsCoolDown(Player player)
    {
        player.GetsInterstitials = true;
        player.Start(Saves.AfterTutorial);
        Services.Get<ILocalization>().CurrentLanguage = "es";
        var level = Services.Get<IAdsService>().GetAdsConfig().ZumiMinimalLevel;

        // Tests both sides of the bound: with a minimal level of 5, the bath at level 4 must end
        // without an ad and the bath at 5 with one.
        Reach(player, level - 1);
        player.Expect(!BathEndsInAnAd(player));

        Reach(player, level);
        player.Expect(BathEndsInAnAd(player));
        player.Wait(2);
        player.Shot("interstitial-spanish");
        player.PressKey(Key.Back);
        player.DoesNotSee(AdCardView.Name + "/Sheet");
        player.ExpectEqual("fromBathtubToBathroom", player.Sent("ov_ads_impression").Text("tadlocation"));

        // Same level, same walk, and no restart since the ad was closed, so now the cool-down has
        // to hold the next one back.
        player.Expect(!BathEndsInAnAd(player));
    }

    [Journey]
    public static void AnInterstitialLeavesAPlayerOnTheirWayToBedAlone(Player player)
    {
        player.GetsInterstitials = true;
        player.Start(Saves.AfterTutorial);
        Reach(player, Services.Get<IAdsService>().GetAdsConfig().ZumiMinimalLevel);

        player.GoTo(HouseContextEnum.Bathtub);
        player.GoTo(HouseContextEnum.Bed);
        player.Tap("PowerNap");
        player.WaitUntil(() => player.Context == HouseContextEnum.BedroomPowerNap);
        // A missing card proves something only after a while; three seconds is also what
        // BathEndsInAnAd allows for one to appear.
        player.Wait(3);
        player.DoesNotSee(AdCardView.Name + "/Sheet");
        player.Expect(player.Events("ov_ads_impression").Count == 0);
    }

    [Journey]
    public static void AScheduledInterstitialComesWithTheLoadingScene(Player player)
    {
        player.GetsInterstitials = true;
        player.Start(Saves.Level10);
        Services.Get<IAdsService>().ScheduleInterstitial("fromMinigameToArcade");
        player.Flow.ReloadScreen().Forget();

        player.WatchAd();
        player.WaitForHouse();
        // The time scale is compared as well, because the game must run at normal speed again once
        // the ad is over.
        player.ExpectEqual(("fromMinigameToArcade", 1f), (player.Sent("ov_ads_impression").Text("tadlocation"), Time.Scale));
    }

    private static void Reach(Player player, int level)
    {
        player.SkipToLevel(level);
        player.TapThroughCelebrations();
        player.ExpectEqual($"{level}", player.UserProperty("current_zumi_xp_level"));

        // The cool-down begins anew with each start, whatever the celebrations offered.
        player.Restart();
    }

    private static bool BathEndsInAnAd(Player player)
    {
        player.GoTo(HouseContextEnum.Bathtub);
        player.Tap("RoomBack");
        player.WaitUntil(() => player.Context == HouseContextEnum.Bathroom);
        // Answers false instead of failing, so callers can expect either outcome; a false answer
        // costs the full three seconds.
        return player.Eventually(() => player.CanSee(AdCardView.Name + "/Sheet"), within: 3);
    }
}
