using Zumi.Game.Pet.Items;
using Zumi.Game.Progression.Rewards;

namespace Zumi.Game.Arcade;

/// <summary>The arcade's ways of handing over a prize. What is stored as won is paid in the same step, and may be shown later.</summary>
public static class ArcadePrizes
{
    public static void Pay(List<ItemAmount> prize) => Reward(prize, show: false, give: true, RewardType.None, null).Forget();

    /// <summary>Presents what has already been paid, and completes when the popup has closed.</summary>
    /// <param name="prize">What was paid.</param>
    /// <param name="type">The pattern behind the popup.</param>
    /// <param name="reason">What the prize is for; a place on the leaderboard says so by itself.</param>
    public static async Task Show(List<ItemAmount> prize, RewardType type = RewardType.None, RewardReason? reason = null) =>
        await Reward(prize, show: true, give: false, type, reason ?? (type == RewardType.Ranking ? await PlaceReached() : null));

    /// <summary>Pays at once, and completes when the popup has closed.</summary>
    public static Task PayAndShow(List<ItemAmount> prize, RewardReason reason) => Reward(prize, show: true, give: true, RewardType.None, reason);

    /// <summary>The words for a prize that a run in a minigame has won.</summary>
    public static RewardReason For(string key, MinigameConfig minigame, params string[] more) => new(key, [minigame.NameLocalizationKey, .. more]);

    // The place that the run just paid for is the one stored for the minigame that is open.
    private static async Task<RewardReason?> PlaceReached()
    {
        var minigames = Services.Get<MinigamesService>();
        if (minigames.MinigameAdapterService.CurrentMinigameConfig is not { } minigame)
        {
            return null;
        }

        int place = await minigames.MinigameRanking.GetRankingPosition(minigame.MinigameId, tryGetNew: false);
        return place < 0 ? null : For("reward_reason_place", minigame, $"{place + 1}");
    }

    private static Task Reward(List<ItemAmount> prize, bool show, bool give, RewardType type, RewardReason? reason)
    {
        // The popup's purse rolls up from the balance before the prize.
        int paid = give ? 0 : prize.Where(item => item.ItemId == Inventory.SoftCurrencyId).Sum(item => item.Amount);
        double before = Math.Max(0, Services.Get<Inventory>().GetCoins() - paid);
        return Services.Get<RewardsService>().RewardPlayer(prize, show, give, type: type, previousCoinAmount: before, reason: reason);
    }
}
