namespace Zumi.Dev.Journeys.Online;

public static class AdJourneys
{
    [Journey]
    public static void AWatchedAdPaysOnceAndASkippedOneDoesNot(Player player)
    {
        var rewards = 0;
        player.Start(Saves.AfterTutorial);
        Stage.Spawn(Kit.Screen(Kit.AdButton("offer", () => rewards++).Named("Offer").Pinned(Anchor.Center)));

        player.Tap("Offer");
        player.Wait(1);
        player.Shot("ad-playing");
        player.Bench("ad-card");
        player.Wait(1.5);
        player.Shot("ad-over");
        player.WatchAd();

        player.ExpectEqual(1, rewards);
        player.ExpectEqual(1f, Time.Scale);
        player.ExpectEqual("offer", player.Sent("rewarded_video_complete").Text("location"));
        player.WaitUntil(() => player.UserProperty("watched_rewarded_ads") == "1");

        Time.Scale = 0;
        player.Tap("Offer");
        player.SkipAd();

        player.ExpectEqual(1, rewards);
        player.ExpectEqual(0f, Time.Scale);
        player.Sent("rewarded_video_fail");
        player.ExpectEqual(2, player.Sent("ov_ads_impression", times: 2).Number("taduser_order"));
    }
}
