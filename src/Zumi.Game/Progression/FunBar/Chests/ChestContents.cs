using Zumi.Game.Care.Wardrobe;
using Zumi.Game.Pet.Items;

namespace Zumi.Game.Progression.FunBar.Chests;

/// <summary>How a chest is filled.</summary>
public static class ChestContents
{
    /// <summary>Picks by weight among the packs of a level, for a roll from 0 to 1.</summary>
    public static FunBarReward? Draw(IEnumerable<FunBarReward> packs, int level, float roll)
    {
        var allowed = packs.Where(pack => pack.IsAllowedAt(level)).ToList();
        var sum = (float)allowed.Sum(pack => pack.Weight);
        var drawable = allowed.FindAll(pack => pack.Weight > 0);
        var total = 0f;

        // The shares may add up to a hair under 1.
        return drawable.Find(pack => roll <= (total += pack.Weight / sum)) ?? drawable.LastOrDefault();
    }

    public static bool CanBeGiven(ItemAmount reward) => reward.Amount >= 0 && (reward.IsCustomization
        ? ZumiCustomization.Current.HasItem(reward.ItemId)
        : reward.ItemId is Inventory.SoftCurrencyId or Inventory.ExperienceId || Services.Get<Inventory>().TryGetItem(reward.ItemId, out _));

    /// <summary>Leaves out the wardrobe items that are owned already, and if there were any, adds the substitutes once.</summary>
    public static List<ItemAmount> CheckAndSwapDouble(
        IReadOnlyList<ItemAmount> rewards, Func<string, bool> isOwned, IEnumerable<ItemAmount> substitutes)
    {
        var kept = rewards.Where(reward => !reward.IsCustomization || !isOwned(reward.ItemId)).ToList();
        foreach (var substitute in kept.Count < rewards.Count ? substitutes : [])
        {
            if (kept.FindIndex(reward => reward.ItemId == substitute.ItemId) is >= 0 and var same)
            {
                kept[same] = new ItemAmount(substitute.ItemId, kept[same].Amount + substitute.Amount);
            }
            else
            {
                kept.Add(substitute);
            }
        }

        return kept;
    }
}
