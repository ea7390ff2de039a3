/*
 * Hands RewardsService a list of one ItemAmount, built from the id and amount in the pressed
 * entry's brackets, and returns the task of the payment.
 */
using Zumi.Game.Pet.Items;
using Zumi.Game.Progression.Rewards;

namespace Zumi.Game.Qa.Tools;

/// <summary>Pays a reward, with its popup.</summary>
public static class RewardsQATools
{
    [QAToolsButton("Rewards", "Reward 100 Coins", ["coins", 100])]
    [QAToolsButton("Rewards", "Reward 1 apple", ["apple", 1])]
    [QAToolsButton("Rewards", "Reward 1 soap", ["blueSoap", 1])]
    public static Task Reward(string itemId, int amount) => Services.Get<RewardsService>().RewardPlayer([new ItemAmount(itemId, amount)]);
}
