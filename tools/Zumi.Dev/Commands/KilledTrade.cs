using Zumi.Game.Care.Wardrobe;
using Zumi.Game.Engagement.AdPass;
using Zumi.Game.Engagement.EarlyAccess;
using Zumi.Game.Engagement.Offers;
using Zumi.Game.Pet.Items;
using Zumi.Game.Pet.Shop;
using Zumi.Game.Progression.Rewards;

namespace Zumi.Dev.Commands;

/// <summary>A kind of trade that a killed game makes, and how to read from the game what it left of the goods.</summary>
/// <param name="Name">What the command line calls it.</param>
/// <param name="Prepare">Makes the trade possible again, on a game that is quit properly afterwards.</param>
/// <param name="Goods">What the player holds of the traded goods, as a text to compare.</param>
/// <param name="Make">The trade, through the same call that the player's tap makes.</param>
internal sealed record KilledTrade(string Name, Action Prepare, Func<Task<string>> Goods, Action Make)
{
    /// <summary>Enough for every trade of every round.</summary>
    public const int Savings = 1_000_000;

    public static readonly KilledTrade[] All =
    [
        new("wardrobe", () => { }, () => Task.FromResult($"{OwnedLooks().Count}"), () =>
        {
            var (category, look) = UnownedLook();
            ZumiCustomization.Current.BuyItem(category, look);
        }),
        new("reward", () => { }, () => Task.FromResult($"{OwnedLooks().Count}"), () => Services.Get<RewardsService>()
            .RewardPlayer([new(Inventory.SoftCurrencyId, 50), new(UnownedLook().Look, 1, IsCustomization: true)], doRewardFlow: false)
            .Forget()),
        new("shop", RestockWhenEmpty, () => Task.FromResult(string.Join(",", Slots().Select(slot => slot?.Quantity ?? 0))), () =>
            Shop.BuyStockItem(Slots().First(slot => slot is { Quantity: > 0 }))),
        new("daily-gift", () => Offers.GenerateDailyItemDAO(DailyItemType.FreeCoin, save: true, collected: false),
            () => Task.FromResult($"{Offers.DailyItemInfoDict[DailyItemType.FreeCoin].IsAvailable}"),
            () => Offers.TryCollectFreeCoins(Inventory.FlyCoinsEffectId)),
        new("ad-pass", ResetPassWhenDone, () => Task.FromResult($"{Pass.AdPassPersistence.FreeCollectedTier}"), () =>
            Pass.AdPassRewardsHandler.GiveReward(Pass.AdPassPersistence.FreeCollectedTier + 1, isPremium: false)),
        new("early-access", () => Store.SetInt(EarlyAccessReward.CollectedKey, 0),
            async () => $"{await Store.GetInt(EarlyAccessReward.CollectedKey, 0)}", () => EarlyAccessReward.Pay(1000)),
    ];

    private static ShopStock Shop => Services.Get<Inventory>().ShopStock;

    private static DailyOffers Offers => Services.Get<DailyOffers>();

    private static AdPassService Pass => Services.Get<AdPassService>();

    private static PersistenceDataWrapper Store => Services.Get<PersistenceDataWrapper>();

    private static List<string> OwnedLooks() => [.. ZumiCustomization.Current.GetCategories().Values
        .SelectMany(category => category.ItemConfigs).Select(item => item.Id).Where(ZumiCustomization.Current.IsItemBought)];

    private static (string Category, string Look) UnownedLook()
    {
        var wardrobe = ZumiCustomization.Current;
        return wardrobe.GetCategories().Values
            .SelectMany(category => category.ItemConfigs.Select(item => (category.Id, item)))
            .Where(entry => entry.item.Price > 0 && !wardrobe.IsItemBought(entry.item.Id))
            .Select(entry => (entry.Id, entry.item.Id))
            .First();
    }

    private static List<ShopStockItem?> Slots() => Shop.GetStockItems(ItemType.Food, ShopStockShelfType.LowQualityItems).ToList();

    private static void RestockWhenEmpty()
    {
        if (!Slots().Any(slot => slot is { Quantity: > 0 }))
        {
            Shop.Restock(ItemType.Food, ShopStockShelfType.LowQualityItems);
        }
    }

    private static void ResetPassWhenDone()
    {
        if (Pass.AdPassPersistence.FreeCollectedTier >= AdPassService.LastTier)
        {
            Pass.AdPassPersistence.ResetAdPassDAO();
        }
    }
}
