using Zumi.Game.Care.Wishes;
using Zumi.Game.Pet.Items;

namespace Zumi.Game.Engagement.Offers;

/// <summary>One entry of an offer: coins or an item.</summary>
public sealed record DailyItemConfig(string ItemId, int Amount);

/// <summary>How one kind of offer is drawn.</summary>
[Config]
public abstract class DailyItemConfigObj : Asset
{
    public required DailyItemType ItemType { get; init; }

    /// <summary>A new draw; empty when there is nothing to offer.</summary>
    public abstract List<DailyItemConfig> GetItemConfigs();
}

public sealed class FreeDailyItemConfig : DailyItemConfigObj
{
    public required string ItemId { get; init; }

    public required int Amount { get; init; }

    public override List<DailyItemConfig> GetItemConfigs() => [new(ItemId, Amount)];
}

public sealed class RewardAdDailyItemConfig : DailyItemConfigObj
{
    /// <summary>The fewest and the most foods.</summary>
    public required Vector2 ItemAmountRange { get; init; }

    public override List<DailyItemConfig> GetItemConfigs()
    {
        var pool = Services.Get<Inventory>().GetUnlockedItems<FoodItem>();
        List<DailyItemConfig> picks = [];
        for (int left = Rng.Range((int)ItemAmountRange.X, (int)ItemAmountRange.Y + 1); left > 0 && pool.Count > 0; left--)
        {
            int index = Rng.Range(0, pool.Count);
            picks.Add(new(pool[index].ItemId, 1));
            if (left < pool.Count)
            {
                pool.RemoveAt(index);
            }
        }

        return picks;
    }
}

public sealed class PaidDailyItemConfig : DailyItemConfigObj
{
    /// <summary>A fraction: .2 is a fifth off.</summary>
    public required float DiscountPercentage { get; init; }

    public override List<DailyItemConfig> GetItemConfigs() =>
        Services.Get<ZumiWish>().GetCurrentWishItem(Pet.Items.ItemType.Food) is { } wish ? [new(wish.ItemId, 1)] : [];
}
