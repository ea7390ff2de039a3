using Newtonsoft.Json;
using Zumi.Game.Pet.Items;

namespace Zumi.Game.Engagement.Offers;

/// <summary>Three things to take once a day. The day runs from the time of the first launch, not from midnight.</summary>
public sealed class DailyOffers(IRealWorldClocks clocks, IDatabaseProvider databaseProvider)
{
    private const string Bundle = "scriptable-obj/daily-items";

    private readonly FixedIntervalClock clock = new(clocks, "dailyOffers", TimeSpan.FromDays(1).TotalMinutes);
    private readonly IDatabase dailyItemDatabase = databaseProvider.GetDatabase(typeof(DailyOfferItemDAO));
    private readonly Dictionary<DailyItemType, DailyItemInfo> items = [];

    public event Action? TimerReset;

    public event Action? ItemSaved;

    public IReadOnlyDictionary<DailyItemType, DailyItemInfo> DailyItemInfoDict => items;

    public string TimeLeftText => clock.TimeLeftText();

    public async Task Init()
    {
        List<DailyOfferItemDAO> rows = [.. await dailyItemDatabase.GetTableAsync<DailyOfferItemDAO>()];
        foreach (var config in BundleResources.LoadAllAssets<DailyItemConfigObj>(Bundle))
        {
            var row = rows.Find(row => row.Type == config.ItemType);
            var info = items[config.ItemType] = new(config) { DAO = row ?? new() };
            if (info.ReadContents() is null)
            {
                if (row is not null)
                {
                    Log.Warning($"The daily offer {config.ItemType} could not be read, and is drawn again.");
                }

                GenerateDailyItemDAO(config.ItemType, save: false, info.DAO.Collected);
            }
        }

        SaveDailyItemDAOS();
        clock.TimerReset += OnTimerReset;
        clock.Setup();
    }

    public void GenerateDailyItemDAO(DailyItemType type, bool save, bool collected)
    {
        string contents = JsonConvert.SerializeObject(items[type].Config.GetItemConfigs());
        items[type].DAO = new() { Id = $"{type}", Type = type, Collected = collected, ItemConfigsJson = contents };
        if (save)
        {
            SaveDailyItemDAOS();
        }
    }

    public int GetFreeDailyItemAmount() => items[DailyItemType.FreeCoin].ReadContents()?.FirstOrDefault()?.Amount ?? 0;

    /// <summary>Pays the day's free coins with the mark that they were taken, unless they have been.</summary>
    public bool TryCollectFreeCoins(string feedbackId) => TryTake(DailyItemType.FreeCoin, feedbackId);

    /// <summary>In coins: the contents' prices less the offer's discount, for an offer that is sold; 0 for the others.</summary>
    public int PriceOf(DailyItemType type)
    {
        var inventory = Services.Get<Inventory>();
        return items[type].Config is PaidDailyItemConfig paid && items[type].ReadContents() is { } contents
            ? (int)MathF.Round((1 - paid.DiscountPercentage) * contents.Sum(entry => inventory.GetItem(entry.ItemId).Price))
            : 0;
    }

    /// <summary>
    /// Takes an offer that is still there and affordable: its price, its contents and the mark that it was taken land in one trade.
    /// </summary>
    /// <param name="coinsEffectId">Where the coins of the contents are shown arriving.</param>
    public bool TryTake(DailyItemType type, string coinsEffectId)
    {
        var (inventory, price) = (Services.Get<Inventory>(), PriceOf(type));
        if (!items[type].IsAvailable || items[type].ReadContents() is not { } contents || inventory.GetCoins() < price)
        {
            return false;
        }

        Trade.Run(() =>
        {
            if (price > 0)
            {
                inventory.AddCoins(-price, Inventory.RollCoinsEffectId);
            }

            CollectDailyItem(type);
            foreach (var (itemId, amount) in contents)
            {
                if (itemId == Inventory.SoftCurrencyId)
                {
                    inventory.AddCoins(amount, coinsEffectId);
                }
                else
                {
                    inventory.AddItem(itemId, amount);
                }
            }
        });
        return true;
    }

    /// <summary>Marks an offer as taken. Paying it is the caller's job.</summary>
    public void CollectDailyItem(DailyItemType type)
    {
        if (items.TryGetValue(type, out var info))
        {
            info.DAO.Collected = true;
            SaveDailyItemDAOS();
        }
    }

    public void OnTimerReset()
    {
        foreach (var type in items.Keys)
        {
            GenerateDailyItemDAO(type, save: false, collected: false);
        }

        SaveDailyItemDAOS();
        TimerReset?.Invoke();
    }

    private void SaveDailyItemDAOS()
    {
        dailyItemDatabase.InsertDataAsync(items.Values.Select(info => info.DAO).ToList());
        ItemSaved?.Invoke();
    }
}
