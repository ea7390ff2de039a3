/*
 * Plays through the quests, fun bar, chests and fun mode with a simulated player. Journeys start
 * from a save with a known set of quests, finish quests by index, and compare the purse and bar
 * before and after popups, restarts and clock jumps, so that each payment is seen to happen once
 * and to survive a restart. Indexes refer to the order of ActiveQuests, and the opening purse is
 * copied first because later sums are relative to it. Two helpers measure drawn areas to check
 * that the quest toast covers nothing it should leave clear, and one journey reads the save file
 * directly between frames.
 */
using System.Globalization;
using Zumi.Game.Care.Wardrobe;
using Zumi.Game.Engagement.Options;
using Zumi.Game.Pet.Energies;
using Zumi.Game.Presentation.House;
using Zumi.Game.Presentation.Localizing;
using Zumi.Game.Presentation.ScreenFlow;
using Zumi.Game.Progression.FunBar.Chests;
using Zumi.Game.Progression.FunBar.DailyQuests;
using Zumi.Game.Progression.FunBar.FunMode;
using Zumi.Game.Progression.FunBar.Views;
using Zumi.Game.Progression.Rewards;

namespace Zumi.Dev.Journeys.Progression;

/// <summary>A day of quests, from the first toast to fun mode.</summary>
public static class FunBarJourneys
{
    /// <summary>
    /// The chest opens under this popup name, which is distinct from the ordinary rewards popup
    /// used for a quest's coins.
    /// </summary>
    private const string Chest = FunBarRewardsHandler.RewardsPopupName;

    /// <summary>
    /// Follows two quests from toast to payment to chest. The first pays 40 coins and the second
    /// 35, hence the purse of coins + 75, and the restarts check that an unopened chest comes back
    /// and an opened one does not.
    /// </summary>
    [Journey]
    public static void AQuestPaysAndAChestWaitsToBeOpened(Player player)
    {
        player.StartWithQuests(Saves.Level10);
        var coins = player.Purse;
        player.FinishQuest(0);
        player.Sees("QuestToast/Done");
        player.Wait(.4);
        player.Shot("quest-toast");
        // Checked in English and again in Spanish, since the width of the text can change what the
        // toast covers.
        ExpectTheRestingToastToHideNothingOfTheHud(player);
        Services.Get<ILocalization>().CurrentLanguage = "es";
        player.Frames(1);
        player.Shot("quest-toast-es");
        ExpectTheRestingToastToHideNothingOfTheHud(player);
        Services.Get<ILocalization>().CurrentLanguage = "en";
        player.WaitForScreen(RewardsService.RewardsPopupName);
        player.DoesNotSee("QuestToast", within: 0);
        player.Sees("Reason", "Quest done: Give Zumi 2 baths");
        player.Wait(.6);
        player.Shot("quest-reward");
        // The coins are already in the purse while the reward shows, but the bar is still at 0; it
        // moves to 1 only after the popup has closed.
        player.ExpectEqual((coins + 40, 0f), (player.Purse, player.FunBar.FunBarAmount));
        player.WaitUntilClosed(RewardsService.RewardsPopupName);
        player.WaitUntil(() => player.FunBar.FunBarAmount == 1, within: 1);

        player.Tap("FunBar/Quests");
        player.Sees("Quest0/Done");
        player.DoesNotSee("Quest0/WatchAd");
        player.Wait(.6);
        player.Shot("quests");
        player.Bench("quests");
        player.Tap("Close");

        player.FinishQuest(1);
        player.WaitForScreen(Chest);
        player.Wait(.9);
        player.Shot("small-chest");

        // Restarting with the chest unopened shows that it is remembered, and that the second
        // quest's 35 coins were saved without waiting for it.
        player.Restart();
        player.WaitForScreen(Chest);
        player.ExpectEqual(coins + 75, player.Purse);
        player.Tap("Gift");
        player.Tap(new Vector2(540, 960));
        player.Wait(.55);
        player.Shot("chest-opening");
        player.WaitUntilClosed(Chest);
        // Single demands exactly one coin reward in the chest, so the amount can be added to the
        // expected purse without missing another.
        var prize = Services.Get<RewardsService>().Latest.RewardsList.Single(reward => reward.ItemId == "coins").Amount;
        player.Sent("fun_bar_prize_won", 1);

        // A further restart would show the chest again or change the purse if its opening had not
        // been saved.
        player.Restart();
        player.Wait(1);
        player.Expect(!player.IsOpen(Chest) && player.Purse == coins + 75 + prize, "the chest to have paid once");
        player.Tap("FunBar/Goal");
        player.Sees("FunBar/Tooltip");
        player.Wait(.5);
        player.Shot("fun-bar");
    }

    /// <summary>
    /// Finishes all five quests to start fun mode, buys at its discount, then moves through its end
    /// and into the next day. Celebrations have to be tapped away after the third and fourth quests
    /// so that the next popup can be reached.
    /// </summary>
    [Journey]
    public static void AFullBarStartsFunModeOnce(Player player)
    {
        player.StartWithQuests(Saves.Level10);
        player.FinishQuest(0);
        player.FinishQuest(1);
        player.FinishQuest(2);
        player.TapThroughCelebrations(patience: 1);
        player.FinishQuest(3);
        player.WaitForScreen(Chest);
        player.Wait(.9);
        player.Shot("big-chest");
        player.Bench("chest");
        player.TapThroughCelebrations(patience: 1);

        player.FinishQuest(4);
        player.WaitForScreen(FunModePopup.Name);
        player.Wait(1);
        player.Shot("fun-mode");
        player.Sent("fun_bar_activated_fun_mode", 1);
        var discounted = player.FunBar.FunModeHandler.GetIdsWithBenefit(FunModeBenefit.PriceDiscount);
        player.ExpectEqual(3, discounted.Count);
        player.Sees($"{discounted[0]}/Discount", "50%");
        player.Expect(player.FunBar.FunModeHandler.HasBenefit(FunModeBenefit.MultiplyCoins));
        var (wardrobe, coins) = (ZumiCustomization.Current, player.Purse);
        // The cheapest of the three discounted items is chosen, which asks the least of the purse.
        var bargain = discounted.MinBy(wardrobe.GetItemPrice)!;
        player.Tap($"{bargain}/Buy");
        player.DoesNotSee($"{bargain}/Buy");
        player.Expect(wardrobe.IsItemBought(bargain));
        // Half the full price is paid. Math.Round takes a half to the even number, so a price of
        // 25 costs 12 and one of 27 costs 14.
        player.ExpectEqual(coins - Math.Round(wardrobe.GetItemPrice(bargain) / 2.0), player.Purse);

        // The 238 minutes here and the 2 added below make 240, so fun mode is checked shortly
        // before four hours have passed and again just after.
        player.Restart(after: TimeSpan.FromMinutes(238));
        player.Wait(1);
        player.Shot("fun-mode-house");
        player.Sees("Needs/Fun/CoinBoost");
        player.Expect(!player.IsOpen(FunModePopup.Name), "no second announcement");
        // Compared as sets, because the restart has to keep the same three items but not
        // necessarily their order.
        player.Expect(player.FunBar.FunModeHandler.GetIdsWithBenefit(FunModeBenefit.PriceDiscount).ToHashSet().SetEquals(discounted));
        player.Expect(Services.Get<IEnergyService>().GetEnergyCurrentPercentage(EnergyType.Fun) >= .75f);
        player.MoveClock(TimeSpan.FromMinutes(2));
        player.WaitUntil(() => !player.FunBar.FunModeHandler.IsFunModeActive, within: 3);

        // The restart shows that the end of fun mode is saved too, while the bar stays at 5 for
        // the rest of the day.
        player.Restart();
        player.Expect(!player.FunBar.FunModeHandler.IsFunModeActive && !player.FunBar.FunModeHandler.HasBenefit(FunModeBenefit.PriceDiscount));
        player.ExpectEqual(5, player.FunBar.FunBarAmount);

        player.Restart(after: TimeSpan.FromHours(24));
        // A day later the bar is back at 0 and five quests are waiting to be done.
        player.ExpectEqual((0f, 5), (player.FunBar.FunBarAmount, player.FunBar.FunBarQuests.GetIncompleteQuestsCount()));
    }

    /// <summary>A player who opens the settings while a quest's toast shows, picks Spanish and comes back reads the toast in Spanish.</summary>
    [Journey]
    public static void AToastShowingAsTheLanguageChangesSpeaksTheNewOne(Player player)
    {
        player.StartWithQuests(Saves.Level10);
        player.FinishQuest(0);
        player.Sees("QuestToast/Text", "Give Zumi 2 baths");
        player.Tap("Settings");
        player.WaitForScreen(SettingsPopup.Name);
        player.Tap("DropDown");
        player.Tap("Español");
        player.Tap("Close");
        // Sees comes first so that the toast is back on screen before its text is read and
        // compared.
        player.Sees("QuestToast/Text");
        player.ExpectEqual("Baña a Zumi 2 veces", player.TextOf("QuestToast/Text"));
        player.Wait(.3);
        player.Shot("toast-after-settings-es");
    }

    /// <summary>A quest that a popup advances is told once the popup leaves it room: over none of its parts, nor the HUD that it dims.</summary>
    [Journey]
    public static void AToastOverAPopupLeavesItsRibbonTitleButtonsAndTheDimmedHudClear(Player player)
    {
        // The quest starts at a count of 0, so the 30 coins of the free gift account for the whole
        // count checked at the end.
        player.StartWithQuests(Saves.Level10, ("CoinQuestConfig_piggyBank", 0));
        player.Tap("Offers");
        player.Wait(.7);
        player.Tap("Free/Take");
        // The toast is checked on every one of 150 frames, as it could cross a button for only a
        // moment. Pictures are taken at frames 10, 40, 70, 100 and 130, numbered 0 to 4.
        for (var frame = 0; frame < 150; frame++)
        {
            ExpectTheToastToHideNothing(player);
            if (frame % 30 == 10)
            {
                player.Shot($"toast-over-popup-{frame / 30}");
            }

            player.Frames(1);
        }

        player.Tap("Close");
        player.Sees("QuestToast");
        player.Wait(.6);
        player.Shot("toast-after-popup");
        player.ExpectEqual(30, player.FunBar.FunBarQuests.ActiveQuests[0].CurrentCounting);
    }

    /// <summary>
    /// Buying soap finishes the quest while the shop is open. For 60 frames the toast may not cover
    /// a button, and after leaving the shop both the toast and the reward naming the quest must
    /// still come.
    /// </summary>
    [Journey]
    public static void AToastOverAShopPageHidesNoneOfItsButtons(Player player)
    {
        player.StartWithQuests(Saves.Level10, ("BuyShopItemQuestConfig_soap", 0));
        player.GoTo(HouseContextEnum.Bathroom);
        player.GoTo(HouseContextEnum.Bathtub);
        player.OpenShop();
        player.Tap("Everyday/Slot0/Buy");
        for (var frame = 0; frame < 60; frame++)
        {
            ExpectTheToastToHideNothing(player);
            player.Frames(1);
        }

        player.Shot("shop-after-a-quest");
        player.Tap("Store/Header/Back");
        player.Sees("QuestToast/Done", within: 3);
        player.WaitForScreen(RewardsService.RewardsPopupName, within: 8);
        player.Sees("Reason", "Quest done: Buy some soap");
    }

    /// <summary>At rest, the toast lies over none of the HUD's words and buttons, such as the room's title and the fun bar.</summary>
    private static void ExpectTheRestingToastToHideNothingOfTheHud(Player player)
    {
        // Sees returns the toast's node, so the area measured is that of a toast known to be
        // showing.
        var toast = Sight.DrawnArea(player.Sees("QuestToast"));
        // Only visible nodes with a button or a label that has text are considered, so empty
        // labels and plain backgrounds may lie under the toast.
        var covered = Stage.FindNode("Hud")!.Tree()
            .Where(node => node.IsLive && (node.Find<Button>() is not null || node.Find<Label>() is { Text.Length: > 0 }) && Sight.IsVisible(node))
            .Where(node => !Sight.DrawnArea(node).Intersect(toast).IsEmpty);
        player.Expect(!covered.Any(), $"the toast to leave {string.Join(", ", covered.Select(node => node.Path))} clear");
    }

    /// <summary>A toast that is shown lies over no open popup's ribbon, title or button, nor over the HUD's bar while a popup dims it.</summary>
    private static void ExpectTheToastToHideNothing(Player player)
    {
        // With no visible toast there is nothing to compare, so the check passes; this lets
        // callers run it on every frame, before the toast comes and after it goes.
        if (Stage.FindNode("QuestToast") is not { IsLive: true } toast || !Sight.IsVisible(toast))
        {
            return;
        }

        var area = Sight.DrawnArea(toast);
        var popups = Stage.All<PopupBase>().Where(popup => popup.Node.IsLive).ToList();
        // The search begins at the canvas above each popup rather than at the popup's own node, so
        // parts placed beside it on that canvas are included. The HUD's buttons are added only
        // while a popup is open.
        var hidden = popups.SelectMany(popup => popup.Node.FindAbove<Canvas>()!.Node.Tree())
            .Where(node => node.Find<Headline>() is not null || node.Find<Button>() is not null)
            .Concat(popups.Count == 0 ? [] : Stage.FindNode("Hud")!.Tree().Where(node => node.IsLive && node.Find<Button>() is not null))
            .Where(node => !Sight.DrawnArea(node).Intersect(area).IsEmpty);
        player.Expect(!hidden.Any(), $"the toast at {area} to leave {string.Join(", ", hidden.Select(node => node.Path))} clear");
    }

    /// <summary>A quest done in the arcade, where no toast plays, and its day ends there: the coins come home with a popup that names it.</summary>
    [Journey]
    public static void AQuestPaidAsItsDayEndsIsShownWithItsName(Player player)
    {
        player.StartWithQuests(Saves.Level10);
        var coins = player.Purse;
        // The quest is held in a local before the day ends, because its reward and reason are
        // needed after the active set has been reset.
        var quest = player.FunBar.FunBarQuests.ActiveQuests[1];
        player.GoToArcade();
        player.FinishQuest(1);
        // In the arcade the finished quest pays nothing yet, so the payment checked below can only
        // come from the day's end.
        player.ExpectEqual(coins, player.Purse);

        var ended = false;
        // The handler is attached before the clock moves, otherwise the reset could pass
        // unnoticed.
        player.FunBar.OnFunBarReset += () => ended = true;
        player.Clock.UtcNow += TimeSpan.FromDays(2);
        player.WaitUntil(() => ended, within: 3, what: "the day's quests to end");
        player.ExpectEqual(coins + quest.CoinReward, player.Purse);

        player.Tap("Home");
        player.WaitForScreen(RewardsService.RewardsPopupName);
        var (expected, shown) = (FunBarQuests.QuestReason(quest), Services.Get<RewardsService>().Latest.Reason);
        // The values are joined into one string so that they are compared by content and not by
        // reference. A missing reason becomes a null key with no values, which fails as a plain
        // mismatch instead of throwing.
        player.ExpectEqual((expected.Key, string.Join(", ", expected.Values)), (shown?.Key, string.Join(", ", shown?.Values ?? [])));
        player.Wait(1);
        player.Shot("quest-paid-as-its-day-ends");
    }

    /// <summary>
    /// Coins owed for a quest whose toast never played are struck off the save only with their payment, so that no frame of the
    /// start-up leaves a save in which a kill would lose them.
    /// </summary>
    [Journey]
    public static void OwedQuestCoinsLeaveTheSaveOnlyWithTheirPayment(Player player)
    {
        player.Start(Saves.Level10);
        // The game is quit before its save is edited, so that the running game cannot write over
        // the debt put in here.
        player.Quit();
        double coins;
        using (var save = new SaveFile(player.DataFolder))
        {
            // Puts a debt of 60 coins on the first quest; the returning clause gives the statement
            // a result column to be read.
            save.Column("update FunBarQuestDao set UnpaidCoins = 60 where Position = 0 returning Position");
            coins = Coins(save);
        }

        player.Launch();
        // Reads the save before each frame is advanced. While 60 is still owed the saved coins
        // must be unchanged, and once the debt reads 0 they must be exactly 60 higher, so a save
        // with the debt cleared and no payment fails at its frame. The loop ends after the first
        // pass that finds the debt cleared.
        for (var owed = "60"; owed != "0"; player.Frames())
        {
            using var save = new SaveFile(player.DataFolder);
            owed = save.Column("select UnpaidCoins from FunBarQuestDao where Position = 0").Single();
            player.ExpectEqual(owed == "0" ? coins + 60 : coins, Coins(save), $"the coins saved in frame {Time.Frame}");
        }

        player.WaitForHouse();
        // With no toast to explain them, the coins must be announced with the reason for owed
        // quests.
        player.Sees("Reason", Services.Get<ILocalization>().Get("reward_reason_quests_owed")!);
    }

    /// <summary>
    /// Reads the balance from the save instead of from the running game. The invariant culture
    /// keeps the parsing independent of the machine's number format, and Single throws unless there
    /// is exactly one coins row.
    /// </summary>
    private static double Coins(SaveFile save) =>
        double.Parse(save.Column("select CreditValue from CreditsDAO where CreditId = 'coins'").Single(), CultureInfo.InvariantCulture);

    /// <summary>
    /// Cuts the announcement short in two ways, by reloading the screen during the reward and by
    /// finishing a quest in the arcade and restarting. Each quest must still pay once and add one
    /// to the bar.
    /// </summary>
    [Journey]
    public static void AQuestIsPaidOnceWhereverItsToastIsCutShort(Player player)
    {
        player.StartWithQuests(Saves.Level10);
        var coins = player.Purse;
        player.FinishQuest(0);
        player.WaitForScreen(RewardsService.RewardsPopupName);
        // The reload comes while the first reward is open; the 40 coins must not be paid again,
        // and the bar's step must not be lost with the popup.
        player.Finish(player.Flow.ReloadScreen());
        player.ExpectEqual((coins + 40, 1f), (player.Purse, player.FunBar.FunBarAmount));
        player.WaitUntil(() => !Services.Get<RewardsService>().RewardsPopupActive, within: 1);

        // In the arcade there are no toasts, so only the save knows of this one.
        player.GoToArcade();
        player.FinishQuest(1);
        player.ExpectEqual(coins + 40, player.Purse);
        // The first restart pays the 35 coins and moves the bar to 2; the second must find nothing
        // left to pay.
        player.Restart();
        player.ExpectEqual((coins + 75, 2f), (player.Purse, player.FunBar.FunBarAmount));
        player.Restart();
        player.ExpectEqual(coins + 75, player.Purse);
    }

    /// <summary>
    /// Uses a saved set holding a quest that drops out and two copies of the same quest, to check
    /// that progress is matched to the right one after a restart.
    /// </summary>
    [Journey]
    public static void TwinsAndGapsInTheSetKeepTheirOwnProgress(Player player)
    {
        player.StartWithQuests(
            Saves.Level10,
            ("GoneQuestConfig_gone", 1), ("BatheQuestConfig_twoBaths", 1), ("BatheQuestConfig_twoBaths", 0), ("MedalQuestConfig_anyMedal", 0),
            ("WishQuestConfig_twoWishes", 1));
        var coins = player.Purse;
        player.FinishQuest(0);
        // Without the dropped quest the first four counts begin as 1 0 0 1. Finishing the first
        // bath quest takes one more bath, which its twin counts as well, giving 2 1 0 1.
        var before = Progress();
        // The payment is awaited before restarting, so that the restart tests the saved progress
        // and not an interrupted reward.
        player.WaitUntil(() => player.Purse == coins + 40);

        player.Restart();
        player.ExpectEqual(before, Progress());
        player.Expect(before.StartsWith("2 1 0 1"));

        string Progress() => string.Join(' ', player.FunBar.FunBarQuests.ActiveQuests.Take(4).Select(quest => quest.CurrentCounting));
    }

    /// <summary>
    /// Checks both ends of an advert: a skipped one leaves the quest as it was, while a watched one
    /// draws a different quest that is still there after a restart.
    /// </summary>
    [Journey]
    public static void ARerolledQuestLasts(Player player)
    {
        player.StartWithQuests(Saves.Level10);
        Services.Get<ILocalization>().CurrentLanguage = "es";
        // Only the Id is kept, as it is what tells the drawn quest from the one it replaces.
        var old = player.FunBar.FunBarQuests.ActiveQuests[1].Id;
        player.Tap("FunBar/Quests");
        player.Tap("Quest1/WatchAd/Available");
        player.SkipAd();
        player.Sent("rewarded_video_fail");
        player.ExpectEqual(old, player.FunBar.FunBarQuests.ActiveQuests[1].Id);
        player.Tap("Quest1/WatchAd/Available");
        player.WatchAd();
        player.Sent("fun_bar_quest_rerolled", 1);
        var drawn = player.FunBar.FunBarQuests.ActiveQuests[1];
        player.Expect(drawn.Id != old);
        player.Sees("Quest1/Text", drawn.GetText());
        player.Wait(.6);
        player.Shot("quests-rerolled");

        player.Restart();
        player.ExpectEqual(drawn.Id, player.FunBar.FunBarQuests.ActiveQuests[1].Id);
    }

    /// <summary>
    /// Clears the flag that says the introduction was shown and restarts, so that the start-up
    /// shows it. After it is dismissed and the game restarted again, the quests button must open
    /// the quests popup with no introduction in the way.
    /// </summary>
    [Journey]
    public static void TheBarIsIntroducedOnce(Player player)
    {
        player.Start(Saves.AfterTutorial);
        Services.Get<ILocalization>().CurrentLanguage = "es";
        player.FunBar.FunBarPersistence.SetIntroPopupShown(false);
        player.Restart();
        player.WaitForScreen(FunBarIntroPopup.Name);
        player.Wait(.6);
        player.Shot("fun-bar-intro");
        player.Tap("fun_bar_intro_go");
        player.WaitUntilClosed(FunBarIntroPopup.Name);

        player.Restart();
        player.Tap("FunBar/Quests");
        player.WaitForScreen(FunBarQuestsPopup.Name);
    }
}
