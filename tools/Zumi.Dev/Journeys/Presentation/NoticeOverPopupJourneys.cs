/*
 * Checks that a notice and the popups around it take turns without either being lost. Most cases
 * are rows built by Over, which opens a popup, fills the simulated disk to bring the notice, reads
 * and closes the notice, then runs the row's own checks on what lay beneath. Two journeys stand
 * outside that table: one where the reward is asked for once the disk is already full, and one
 * where a clock notice queues behind a reward. Fill and Empty work on the FullDisk obtained before
 * the game starts, and Empty comes last so that the run ends with recovery seen.
 */
using Zumi.Dev.Journeys.Game;
using Zumi.Game.Arcade.Session;
using Zumi.Game.Engagement.Offers.Views;
using Zumi.Game.Pet.Items;
using Zumi.Game.Pet.Shop.Screens;
using Zumi.Game.Presentation.House;
using Zumi.Game.Presentation.Localizing;
using Zumi.Game.Presentation.SaveTrouble;
using Zumi.Game.Progression.LevelUp;
using Zumi.Game.Progression.Rewards;

namespace Zumi.Dev.Journeys.Presentation;

/// <summary>A notice that the player must read, arriving over the popups a player meets: what lies beneath is seen whole after it.</summary>
public static class NoticeOverPopupJourneys
{
    /// <summary>
    /// These two texts are registered as expected errors in Fill, one for the disk itself and one
    /// for the save database.
    /// </summary>
    private const string NoSpace = "No space left on device";
    private const string NoRoomInTheSave = "database or disk is full";
    private const string Minigame = "minigame_timer_memory";
    private const string Revive = $"{MinigameAdapterService.LastBreathPopup}/Revive";
    private const string Collect = $"{MinigameAdapterService.EndGamePopup}/Collect";

    // Longer than the rewards take to show themselves, and than the revive offer's countdown.
    private const double Reading = 12;

    /// <summary>
    /// Reads the inventory afresh on each use, so a balance to compare against later must be copied
    /// into a local first.
    /// </summary>
    private static double Coins => Services.Get<Inventory>().GetCoins();

    /// <summary>The disk fills as a coin is taken, so that its reward is asked for while the notice shows: it opens after the notice.</summary>
    [Journey]
    public static void ACoinTakenAsTheDiskFillsShowsItsRewardAfterTheNotice(Player player)
    {
        // The disk has to be hooked up before Start, while it still has room; it is filled only
        // once the offers are open.
        var disk = FullDiskJourneys.FillsUp(player);
        player.Start(Saves.AfterTutorial);
        var coins = Coins;
        player.Tap("Offers");
        player.WaitForScreen(DailyOfferView.Name);

        // Filling comes before the tap, so taking the coin is what meets the full disk and the
        // notice gets ahead of the reward.
        Fill(player, disk);
        player.Tap("Free/Take");
        ReadTheNotice(player, DiskFullPopup.Name, "notice-over-reward");

        // The short limit shows that the reward was waiting and follows the notice directly.
        player.WaitForScreen(RewardsService.RewardsPopupName, within: 1);
        player.Sees("Rewards/Coins/Amount");
        player.Shot("reward-after-notice");
        player.WaitUntilClosed(RewardsService.RewardsPopupName);
        // The free gift pays 30 coins even though it was taken while the disk was full.
        player.ExpectEqual(coins + 30, Coins);
        player.Sees("Free/Done");
        Empty(player, disk);
    }

    /// <summary>The notice comes over a popup that is open already; that popup is found as it was left, and plays on after.</summary>
    [JourneyTable]
    public static IEnumerable<Journey> OverAnOpenPopup() =>
    [
        Over("TheDailyGiftsAreStillThereToTakeAfterTheNotice", player =>
        {
            player.Tap("Offers");
            player.WaitForScreen(DailyOfferView.Name);
        }, player =>
        {
            // The balance is copied before the tap, so the later difference of 30 shows that the
            // gift was still unclaimed under the notice and pays once.
            var coins = Coins;
            player.Tap("Free/Take");
            player.WaitForScreen(RewardsService.RewardsPopupName);
            player.WaitUntilClosed(RewardsService.RewardsPopupName);
            player.ExpectEqual(coins + 30, Coins);
        }),
        Over("ARewardShowingWhenTheNoticeComesIsShownWholeAfterIt", player =>
        {
            Services.Get<ILocalization>().CurrentLanguage = "es";
            player.Tap("Offers");
            player.Tap("Free/Take");
            player.WaitForScreen(RewardsService.RewardsPopupName);
        }, player =>
        {
            // The notice was held for longer than a reward takes to show itself, so a reward still
            // open here must have had its own time paused.
            player.Expect(player.IsOpen(RewardsService.RewardsPopupName), "the reward to wait under the notice");
            player.Sees("Rewards/Coins/Amount");
            player.Shot("reward-after-notice-es");
            player.WaitUntilClosed(RewardsService.RewardsPopupName);
        }),
        Over("ALevelUpStaysUnderTheNoticeAndEndsAsItWouldHave", player =>
        {
            player.Tap("QaOpener");
            player.Tap("Progression");
            player.Tap("Level Up");
            player.Tap("QaWindow/Close");
            player.WaitForScreen(ProgressionScreensHandle.ZumiLevelPopupName);
        }, player =>
        {
            player.Shot("level-up-after-notice");
            player.TapThroughCelebrations();
            player.Expect(!player.IsOpen(ProgressionScreensHandle.ZumiLevelPopupName), "the level-up to end after the notice");
        }),
        Over("TheReviveOfferWaitsUnderTheNotice", player =>
        {
            player.StartMinigame(Minigame);
            player.Lose();
            player.Sees(Revive);
        }, player =>
        {
            // The reading time outlasts the offer's countdown, so a countdown that ran on under
            // the notice would have finished the run by now.
            player.Expect(!player.Session.IsMinigameFinished, "the revive offer to wait under the notice");
            player.Revive();
            player.PlayFor(2);
            player.Expect(!player.Session.IsMinigameFinished, "the revived run to play on");
        }),
        Over("TheShortPurseNoticeWaitsUnderTheNoticeAndGoesAwayAfterIt", player =>
        {
            var inventory = Services.Get<Inventory>();
            // Taking away the whole balance leaves exactly 0, which makes the purchase fail and is
            // the balance checked after the notice.
            inventory.AddCoins(-(int)inventory.GetCoins());
            player.GoTo(HouseContextEnum.KitchenTable);
            player.OpenShop();
            player.Tap("Everyday/Slot0/Goods");
            player.Tap("ItemInfo/Buy");
            player.WaitForScreen(NotEnoughCurrencyPopup.Name);
        }, player =>
        {
            player.Sees("Balance", 0);
            // Waiting one second less than the full showing time and then allowing two more
            // brackets the closing: it must come between one second before and one second after
            // SecondsShown, counted from here.
            player.Wait(NotEnoughCurrencyScene.SecondsShown - 1);
            player.Expect(player.IsOpen(NotEnoughCurrencyPopup.Name), "the short purse to stay its time once it can be read");
            player.WaitUntilClosed(NotEnoughCurrencyPopup.Name, within: 2);
        }),
        Over("TheEndOfARunIsStillThereToCollectAfterTheNotice", player =>
        {
            player.StartMinigame(Minigame);
            player.Lose();
            // The loss may or may not bring a revive offer; when it does, it has to be declined
            // before the end of the run can appear.
            if (player.IsOpen(MinigameAdapterService.LastBreathPopup))
            {
                player.Tap($"{MinigameAdapterService.LastBreathPopup}/Decline");
            }

            player.TapThroughPrizes();
        }, player =>
        {
            player.Tap(Collect);
            // Either outcome counts as collected: the button is gone, or the rewards popup has
            // opened while the button can still be seen.
            player.WaitUntil(() => !player.CanSee(Collect) || player.IsOpen(RewardsService.RewardsPopupName), within: 3);
        }),
    ];

    /// <summary>The clock's notice waits its turn behind a reward that shows, and the reward is seen whole before it.</summary>
    [Journey]
    public static void AClockMovedBackDuringARewardIsToldAfterIt(Player player)
    {
        player.Start(Saves.AfterTutorial);
        var now = player.Clock.UtcNow;
        player.Tap("Offers");
        player.Tap("Free/Take");
        player.WaitForScreen(RewardsService.RewardsPopupName);
        // The clock goes back three days while the reward is showing, so the notice becomes due at
        // a moment when it must not interrupt.
        player.Clock.UtcNow = now.AddDays(-3);
        player.Sees("Rewards/Coins/Amount", within: 6);
        player.WaitUntilClosed(RewardsService.RewardsPopupName);
        Services.Get<ILocalization>().CurrentLanguage = "es";
        ReadTheNotice(player, ClockCorrectedPopup.Name, "clock-notice-after-reward");
        player.Sees("Free/Done");
    }

    /// <summary>
    /// Builds one row of the table. The open action must leave the popup under test on top, because
    /// its name is read straight afterwards; the after action runs with the notice closed and the
    /// disk still full.
    /// </summary>
    private static Journey Over(string name, Action<Player> open, Action<Player> after) => new("presentation", name, player =>
    {
        var disk = FullDiskJourneys.FillsUp(player);
        player.IsDevelopmentBuild = true;
        player.Start(Saves.AfterTutorial);
        open(player);
        // The last entry is taken as the screen the notice will cover, and its name serves both
        // the picture and the check that it is still open.
        var beneath = player.Flow.GetCurrentOpenScreens()[^1].ScreenName;
        Fill(player, disk);
        ReadTheNotice(player, DiskFullPopup.Name, $"notice-over-{beneath}");
        player.Expect(player.IsOpen(beneath), $"{beneath} to be there after the notice");
        after(player);
        Empty(player, disk);
    });

    /// <summary>
    /// Waits for the notice, holds it open for the whole reading time, then closes it with Okay.
    /// The long hold is what gives the timers of the popup beneath a chance to run out if they were
    /// not held.
    /// </summary>
    private static void ReadTheNotice(Player player, string notice, string shot)
    {
        player.WaitForScreen(notice);
        player.Wait(Reading);
        player.Shot(shot);
        // Counts visible close buttons across the whole stage, so a cross of the popup beneath
        // showing through would make it two and fail.
        player.ExpectEqual(1, Stage.All<Button>().Count(cross => cross.Node.Name == Kit.CloseName && Sight.IsVisible(cross.Node)), "one cross to close with");
        player.Tap($"{notice}/Okay");
        player.WaitUntilClosed(notice);
    }

    /// <summary>
    /// The errors are announced before the disk fills, so that those logged from then on are
    /// already expected.
    /// </summary>
    private static void Fill(Player player, FullDisk disk)
    {
        player.ExpectError(NoSpace);
        player.ExpectError(NoRoomInTheSave);
        disk.IsFull = true;
    }

    /// <summary>
    /// Freeing the disk is not enough: the wait ends only once the game has logged that it noticed
    /// the room.
    /// </summary>
    private static void Empty(Player player, FullDisk disk)
    {
        disk.IsFull = false;
        player.WaitUntil(() => player.HasLogged("The disk has room again"));
    }
}
