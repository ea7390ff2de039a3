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
        var (food, soap) = (inventory.GetAll<FoodItem>()[0].ItemId, inventory.GetAll<SoapItem>()[0].ItemId);
        var coins = (int)inventory.GetCoins();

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
}
