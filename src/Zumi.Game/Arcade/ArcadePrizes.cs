using Zumi.Game.Pet.Items;
using Zumi.Game.Progression.Rewards;

namespace Zumi.Game.Arcade;

/// <summary>The arcade's ways of handing over a prize. What is stored as won is paid in the same step, and may be shown later.</summary>
public static class ArcadePrizes
{
    public static void Pay(List<ItemAmount> prize) => Reward(prize, show: false, give: true, RewardType.None, null).Forget();

    /// <summary>Presents what has already been paid, and completes when the popup has closed.</summary>
    public static Task Show(List<ItemAmount> prize, RewardReason reason, RewardType type = RewardType.None) => Reward(prize, show: true, give: false, type, reason);

    /// <summary>Pays at once, and completes when the popup has closed.</summary>
    public static Task PayAndShow(List<ItemAmount> prize, RewardReason reason) => Reward(prize, show: true, give: true, RewardType.None, reason);

    /// <summary>The words for a prize that a run in a minigame has won.</summary>
    public static RewardReason For(string key, MinigameConfig minigame, params string[] more) => new(key, [minigame.NameLocalizationKey, .. more]);

    private static Task Reward(List<ItemAmount> prize, bool show, bool give, RewardType type, RewardReason? reason)
    {
        // The popup's purse rolls up from the balance before the prize.
        int paid = give ? 0 : prize.Where(item => item.ItemId == Inventory.SoftCurrencyId).Sum(item => item.Amount);
        double before = Math.Max(0, Services.Get<Inventory>().GetCoins() - paid);
        return Services.Get<RewardsService>().RewardPlayer(prize, show, give, type: type, previousCoinAmount: before, reason: reason);
    }
}
