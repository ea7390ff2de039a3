using Zumi.Game.Care.Wardrobe;
using Zumi.Game.Engagement.AdPass;
using Zumi.Game.Engagement.EarlyAccess;
using Zumi.Game.Engagement.Offers;
using Zumi.Game.Pet.Items;
using Zumi.Game.Pet.Shop;
using Zumi.Game.Progression.Levels;
using Zumi.Game.Progression.Rewards;

namespace Zumi.Dev.Commands;

/// <summary>A kind of trade that a killed game makes, and how to read from the game what it left of the goods.</summary>
/// <param name="Name">What the command line calls it.</param>
/// <param name="Prepare">Makes the trade possible again, on a game that is quit properly afterwards.</param>
/// <param name="Goods">What the player holds of the traded goods, as a text to compare.</param>
/// <param name="Make">
/// The trade, through the same call that the player's tap makes; for a trade that only a flow offers (a party, a run, a chest), the
/// flow is played first as the tap's handlers play it. It completes once the trade is made.
/// </param>
internal sealed partial record KilledTrade(string Name, Action Prepare, Func<Task<string>> Goods, Func<Task> Make)
{
    /// <summary>Enough for every trade of every round.</summary>
    public const int Savings = 1_000_000;

    public static readonly KilledTrade[] All = [.. Direct(), .. Village(), .. AfterFlows()];

    private static KilledTrade[] Direct() =>
    [
        new("wardrobe", () => { }, () => Task.FromResult($"{OwnedLooks().Count}"), At(() =>
        {
            var (category, look) = UnownedLook();
            ZumiCustomization.Current.BuyItem(category, look);
        })),
        new("reward", () => { }, () => Task.FromResult($"{OwnedLooks().Count}"), At(() => Services.Get<RewardsService>()
            .RewardPlayer([new(Inventory.SoftCurrencyId, 50), new(UnownedLook().Look, 1, IsCustomization: true)], doRewardFlow: false)
            .Forget())),
        new("shop", RestockWhenEmpty, () => Task.FromResult(string.Join(",", Slots().Select(slot => slot?.Quantity ?? 0))), At(() =>
            Shop.BuyStockItem(Slots().First(slot => slot is { Quantity: > 0 })))),
        new("daily-gift", () => Offers.GenerateDailyItemDAO(DailyItemType.FreeCoin, save: true, collected: false),
            () => Task.FromResult($"{Offers.DailyItemInfoDict[DailyItemType.FreeCoin].IsAvailable}"),
            At(() => Offers.TryCollectFreeCoins(Inventory.FlyCoinsEffectId))),
        new("ad-pass", ResetPassWhenDone, () => Task.FromResult($"{Pass.AdPassPersistence.FreeCollectedTier}"), At(() =>
            Pass.AdPassRewardsHandler.GiveReward(Pass.AdPassPersistence.FreeCollectedTier + 1, isPremium: false))),
        new("early-access", () => Store.SetInt(EarlyAccessReward.CollectedKey, 0),
            async () => $"{await Store.GetInt(EarlyAccessReward.CollectedKey, 0)}", At(() => EarlyAccessReward.Pay(1000))),
    ];

    private static Func<Task> At(Action trade) => () =>
    {
        trade();
        return Task.CompletedTask;
    };

    /// <summary>Fails the trade, and with it the round, instead of leaving a killer waiting for a game that waits forever.</summary>
    private static async Task Until(Func<bool> condition, string what)
    {
        for (var frames = 0; !condition(); frames++)
        {
            if (frames > 30 * 30)
            {
                var open = string.Join(", ", Services.Get<IScreenFlowController>().GetCurrentOpenScreens().Select(screen => screen.ScreenName));
                throw new TimeoutException($"No {what} within 30 seconds, with {open} open.");
            }

            await Wait.NextFrame;
        }
    }

    /// <summary>Whether a trade went through: one that is refused must not pass for one that was killed before it landed.</summary>
    private static void Must(bool made, string what)
    {
        if (!made)
        {
            var progression = Services.Get<ExperienceProgression>();
            throw new InvalidOperationException(
                $"The game refused {what}, at level {progression.GetCurrentLevel()} of {progression.GetEarnedLevel()} earned, with {Services.Get<Inventory>().GetCoins()} coins.");
        }
    }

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
