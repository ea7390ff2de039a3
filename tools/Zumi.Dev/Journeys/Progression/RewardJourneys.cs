/*
 * Checks how rewards are paid and in what order the popup shows them, first for a direct call to
 * RewardsService and then for the prizes at the end of a minigame run. In both, a reward has to be
 * waited for on screen before the next is looked for, because the popup shows them one after
 * another.
 */
using Zumi.Game.Arcade.Session;
using Zumi.Game.Pet.Items;
using Zumi.Game.Progression.Levels;
using Zumi.Game.Progression.Rewards;

namespace Zumi.Dev.Journeys.Progression;

/// <summary>The rewards popup.</summary>
public static class RewardJourneys
{
    [Journey]
    public static void RewardsArePaidAtOnceAndShownInTurn(Player player)
    {
        player.Start(Saves.Level10);
        var inventory = Services.Get<Inventory>();
        // The save must hold at least one food and one soap, or the index throws.
        var (food, soap) = (inventory.GetAll<FoodItem>()[0].ItemId, inventory.GetAll<SoapItem>()[0].ItemId);
        var coins = (int)inventory.GetCoins();

        // The list is mixed on purpose: the popup must show coins, experience, 3 food and then 2
        // soap, whatever order they came in. The returned task is kept, so that payment can be
        // checked before the showing ends.
        var shown = Services.Get<RewardsService>()
            .RewardPlayer([new(soap, 2), new("coins", 50), new(food, 3), new("xp", 90)], type: RewardType.Generic);
        player.Expect(inventory.GetCoins() == coins + 50 && Services.Get<ExperienceProgression>().GetExperience() == 90, "payment comes first");
        player.Sees("Coins/Total", coins + 50);
        player.Shot("reward-coins");
        player.Sees("Experience/Amount", 90);
        player.Wait(1);
        player.Shot("reward-experience");
        player.Sees("Items/Amount", 3);
        player.Wait(.7);
        player.Shot("reward-item");
        player.Sees("Items/Amount", 2);
        player.Finish(shown);
    }

    [Journey]
    public static void ARunsPrizesComeAfterTheReviveEachWithItsReason(Player player)
    {
        player.Start(Saves.AfterTutorial);
        player.OpenMinigame("minigame_timer_memory");
        player.Tap("Play");
        player.TouchToStart();
        player.PlayUntil(() => player.Run.Score >= 330);
        player.Lose();
        player.Reach("Revive");
        // Looks at once, without waiting: no prize may be showing while the revive is still on
        // offer.
        player.DoesNotSee("Reason", within: 0);
        player.Tap("Decline");

        (string Tap, string Reason)[] prizes =
        [
            ("ClaimMedal", "Bronze medal in Picnic Pairs!"),
            ("", "You climbed to place 8 in Picnic Pairs!"),
            ("Collect", "Coins won in Picnic Pairs"),
        ];
        // An empty Tap marks a prize that follows the one before it without a press, as the
        // leaderboard place does after the medal.
        foreach (var (index, (tap, reason)) in prizes.Index())
        {
            if (tap.Length > 0)
            {
                player.Tap(tap);
            }

            player.WaitForScreen(RewardsService.RewardsPopupName);
            player.Expect(!player.IsOpen(MinigameAdapterService.LastBreathPopup), "the revive offer to be gone");
            player.Sees("Reason", reason);
            player.Expect(Stage.All<Image>().Any(cover => cover.Node.Name == "Cover" && cover.IsLive && cover.Color.A == 1), "the results to be covered");
            player.Wait(1.6);
            player.Shot($"run-prize-{index}");
            player.WaitUntilClosed(RewardsService.RewardsPopupName);
        }
    }
}
