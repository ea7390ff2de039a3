/*
 * Journeys through the ad pass, a popup with a free and a premium track of daily gifts. They move
 * the clock or restart the game to reach other days, and take gifts through Collect, which needs
 * the popup open and the button of that track showing. What was paid is then judged by the
 * buttons, the progress bar, the coins or the pass service itself.
 */
using Zumi.Game.Care.Wardrobe;
using Zumi.Game.Engagement.AdPass;
using Zumi.Game.Engagement.AdPass.Views;
using Zumi.Game.Pet.Items;
using Zumi.Game.Presentation.Localizing;

namespace Zumi.Dev.Journeys.Engagement;

public static class AdPassJourneys
{
    private static AdPassService Pass => Services.Get<AdPassService>();

    [Journey]
    public static void ThePassOpensItselfAndPaysEachTrackOnceADay(Player player)
    {
        // Set before the start, as the popup is expected to open without a tap.
        player.GetsAdPassInvitations = true;
        player.Start(Saves.AfterTutorial);
        player.WaitForScreen(AdPassPopup.Name);
        player.Wait(.7);
        player.Shot("ad-pass");
        player.Bench("ad-pass", () => player.Wait(1));
        // Read before both gifts, so the 90 coins checked below are the sum of the two tracks.
        var coins = Services.Get<Inventory>().GetCoins();
        Collect(player, isPremium: false);
        Collect(player, isPremium: true);
        player.Sees("Day1/Stamp");
        player.Expect(!player.CanSee("CollectFree") && !player.CanSee("Panel/WatchAd") && Services.Get<Inventory>().GetCoins() == coins + 90);

        // The same day of the next month is a new day too.
        player.Restart(after: TimeSpan.FromDays(31));
        Collect(player, isPremium: false);
        Collect(player, isPremium: true);
        player.Wait(.7);
        player.ExpectEqual(1, Stage.Find<ProgressBar>()!.Slider.Value);
        player.Sees("Free2/Reward/Text", "x2");
        player.Shot("ad-pass-day-2");
    }

    [Journey]
    public static void ALaggingTrackCatchesUpAndAFinishedPassStartsOver(Player player)
    {
        player.Start(Saves.Everything);
        player.Tap("AdPass");
        // Takes the free gifts alone, one a day, so that the premium track falls behind. The last
        // round moves the clock by zero days, which leaves the pass on the day of its last free
        // gift.
        for (var day = 1; day <= AdPassService.LastTier; day++)
        {
            Collect(player, isPremium: false);
            player.MoveClock(TimeSpan.FromDays(day < AdPassService.LastTier ? 1 : 0));
            player.Tap("Close");
            player.WaitUntilClosed(AdPassPopup.Name);
            player.Tap("AdPass");
        }

        player.SeesText("All collected!");
        player.Wait(.7);
        player.Shot("ad-pass-free-complete");
        Localization.Instance.CurrentLanguage = "es";
        player.SeesText("¡Todo recogido!");
        player.Shot("ad-pass-free-complete-spanish");
        Localization.Instance.CurrentLanguage = "en";

        // The premium track has paid nothing so far, and may now pay twice on the same day.
        Collect(player, isPremium: true);
        Collect(player, isPremium: true);
        player.Wait(.7);
        player.ExpectEqual(1, Stage.Find<ProgressBar>()!.Slider.Value);

        player.Restart(after: TimeSpan.FromDays(1));
        // A day after the pass was finished, the first tier must be open again on both tracks.
        player.Expect(Pass.IsRewardUnlocked(1, isPremium: false) && Pass.IsRewardUnlocked(1, isPremium: true));
    }

    [Journey]
    public static void TheFreeButtonFollowsTheDayWhileThePassIsOpen(Player player)
    {
        player.Start(Saves.Everything);
        player.Tap("AdPass");
        Collect(player, isPremium: false);
        player.DoesNotSee("CollectFree");

        // The popup is not reopened, so the button has to come back by itself.
        player.MoveClock(TimeSpan.FromDays(1));
        player.Sees("CollectFree");

        // The day came for real, so a clock set back to the day of the last gift keeps the button, which then pays once.
        player.MoveClock(TimeSpan.FromDays(-1));
        Collect(player, isPremium: false);
        player.DoesNotSee("CollectFree");
        // If the first gift fell on day 10, the clock went to 11, back to 10 for the second gift,
        // and now to 9, where no button may show.
        player.MoveClock(TimeSpan.FromDays(-1));
        player.Wait(1);
        player.Expect(!player.CanSee("CollectFree") && player.HasLogged("no time passes until it catches up"));
    }

    [Journey]
    public static void TheLastPremiumGiftIsSomethingNewToWear(Player player)
    {
        player.Start(Saves.AfterTutorial);
        // The straw hat is owned before the reset, so the gifts drawn up after it must offer
        // something else, here the cherries.
        ZumiCustomization.Current.UnlockItem("x_hat_big_straw");
        Pass.ResetAdPass();
        player.Restart();
        ItemAmount[] expected = [new("x_hat_small_cherries", 1, IsCustomization: true), new("coins", 200)];
        player.Expect(Pass.AdPassPersistence.GetRewards(5, isPremium: true).Select(reward => reward.ItemAmount).SequenceEqual(expected));
    }

    private static void Collect(Player player, bool isPremium)
    {
        player.Tap(isPremium ? $"{AdPassPopup.Name}/WatchAd" : "CollectFree");
        if (isPremium)
        {
            // A premium gift is paid for with an ad, which has to be watched before the
            // celebrations can be tapped away.
            player.WatchAd();
        }

        player.TapThroughCelebrations();
    }
}
