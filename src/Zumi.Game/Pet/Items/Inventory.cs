using System.Diagnostics.CodeAnalysis;
using Zumi.Game.Pet.Shop;
using Zumi.Game.Pet.Wallet;
using Zumi.Game.Progression.Conditions;
using Zumi.Game.Progression.Levels;

namespace Zumi.Game.Pet.Items;

/// <summary>The player's coins and items. Every amount lives in the wallet; spending is never refused here, except by <see cref="BuyItem"/>.</summary>
public sealed class Inventory(ICredits credits)
{
    /// <summary>The id of the coins in the wallet, on the HUD and in a prize.</summary>
    public const string SoftCurrencyId = "coins";

    /// <summary>The id of experience in a prize.</summary>
    public const string ExperienceId = "xp";

    /// <summary>The effect that rolls the coin counter where it stands.</summary>
    public const string RollCoinsEffectId = "EndGameCoinsTextEffect";

    /// <summary>The effect that flies coins to the counter.</summary>
    public const string FlyCoinsEffectId = "Zumi_SoftCurrencyToHUD";

    private const string Placement = "inventory";

    private readonly OrderedDictionary<string, Item> items = [];
    private readonly Dictionary<string, CreditConfig> currencies = [];
    private readonly Dictionary<Type, Dictionary<Delegate, Action<Item, double>>> listenersByClass = [];
    private IFeedbackTrigger feedbackTrigger = null!;

    public delegate void ItemChangeDelegate(string itemId, double currentAmount);

    public delegate void ItemConsumedDelegate(string itemId);

    public event ItemChangeDelegate? OnItemChangeQuantity;

    public event ItemChangeDelegate? OnCoinsChangeQuantity;

    public event ItemConsumedDelegate? OnItemConsumed;

    public ValueMultiplier CoinsMultiplier { get; } = new();

    public ShopStock ShopStock { get; private set; } = null!;

    public async Task Init(IResourcesProvider resourcesProvider, IFeedbackTrigger feedbackTrigger, IDatabaseProvider databaseProvider)
    {
        this.feedbackTrigger = feedbackTrigger;
        feedbackTrigger.RegisterFeedbackValue(SoftCurrencyId, GetCoins());
        foreach (var config in resourcesProvider.LoadAllAssets<ItemConfig>(ItemConfig.Bundle))
        {
            items.Add(config.ItemId, config.CreateItem());
        }

        ShopStock = new ShopStock(this);
        await ShopStock.Init(databaseProvider, items);
        foreach (var currency in resourcesProvider.LoadAllAssets<CreditConfig>("items/credit-config"))
        {
            currencies.Add(currency.CreditId, currency);
        }
    }

    /// <summary>Works for any id, with or without a definition.</summary>
    public double GetAmount(string itemId) => credits.GetCreditValue(itemId);

    public double GetCoins() => GetAmount(SoftCurrencyId);

    public Item GetItem(string itemId) =>
        TryGetItem(itemId, out var item) ? item : throw new KeyNotFoundException("Item not found with the ID: " + itemId);

    public bool TryGetItem(string itemId, [NotNullWhen(true)] out Item? item) => items.TryGetValue(itemId, out item);

    public List<T> GetAll<T>() where T : Item => [.. items.Values.OfType<T>()];

    /// <summary>Those of which the player has any.</summary>
    public List<T> GetAllAvailable<T>() where T : Item => GetAll<T>().FindAll(item => GetAmount(item.ItemId) > 0);

    public List<T> GetUnlockedItems<T>() where T : Item =>
        GetAll<T>().FindAll(item => item.ZumiLevelToUnlock <= Services.Get<ExperienceProgression>().GetCurrentLevel());

    /// <summary>The picture of an item, of the coins or of experience.</summary>
    public Sprite GetItemImage(string itemId) => itemId is SoftCurrencyId or ExperienceId ? currencies[itemId].Sprite : GetItem(itemId).Sprite;

    /// <summary>Hears the items of exactly that class: a listener for <see cref="Item"/> does not hear foods.</summary>
    public void RegisterSpecificItemChangedQuantityListener<T>(Action<T, double> listener) where T : Item
    {
        listenersByClass.TryAdd(typeof(T), []);
        listenersByClass[typeof(T)][listener] = (item, amount) => listener((T)item, amount);
    }

    public void DeregisterSpecificItemChangedQuantityListener<T>(Action<T, double> listener) where T : Item =>
        listenersByClass.GetValueOrDefault(typeof(T))?.Remove(listener);

    /// <summary>Without a registered effect the counter shows the new balance at once. Only gains are multiplied.</summary>
    public void AddCoins(int quantity, string? feedbackId = null, bool applyMultiplier = true)
    {
        if (quantity > 0 && applyMultiplier)
        {
            quantity = CoinsMultiplier.Apply(quantity);
        }

        credits.AddCredits(SoftCurrencyId, quantity, Placement);
        feedbackTrigger.NotifyFeedback(feedbackId, SoftCurrencyId, GetCoins(), ParticleQuantityTypeEnum.Integer);
        OnCoinsChangeQuantity?.Invoke(SoftCurrencyId, GetCoins());
        if (quantity > 0)
        {
            ConditionsEvents.OnCoinEvent.Raise(this, new QuestArgs { Amount = quantity });
        }
    }

    public void AddItem(string itemId, int quantity)
    {
        if (quantity != 0)
        {
            credits.AddCredits(itemId, quantity, Placement);
            AnnounceAmount(itemId);
        }
    }

    public void SetItemQuantity(string itemId, int quantity)
    {
        credits.SetCredits(itemId, quantity, Placement);
        AnnounceAmount(itemId);
    }

    /// <summary>Takes one, unless there is none or the pet cannot use it now.</summary>
    public bool TryToConsumeItem(IEntity<ZumiStatus> pet, string itemId)
    {
        if (GetAmount(itemId) <= 0 || !GetItem(itemId).IsItemUsableByZumi(pet))
        {
            return false;
        }

        AddItem(itemId, -1);
        OnItemConsumed?.Invoke(itemId);
        return true;
    }

    public bool BuyItem(Item item, int amount)
    {
        var cost = amount * item.Price;
        if (GetCoins() < cost)
        {
            return false;
        }

        Trade.Run(() =>
        {
            AddCoins(-cost, RollCoinsEffectId);
            AddItem(item.ItemId, amount);
        });
        return true;
    }

    /// <summary>Empties every item that has a definition; coins and other counters stay.</summary>
    public void ClearItensAmount()
    {
        foreach (var itemId in items.Keys)
        {
            SetItemQuantity(itemId, 0);
        }
    }

    private void AnnounceAmount(string itemId)
    {
        if (TryGetItem(itemId, out var item) && listenersByClass.TryGetValue(item.GetType(), out var listeners))
        {
            foreach (var listener in listeners.Values.ToArray())
            {
                listener(item, GetAmount(itemId));
            }
        }

        OnItemChangeQuantity?.Invoke(itemId, GetAmount(itemId));
    }
}
