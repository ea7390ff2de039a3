/*
 * Chooses what each tier of the pass will pay, and later pays it. GenerateRewards draws one
 * weighted pack per tier among those that admit the current level, and stores both tracks through
 * AdPassPersistence. GiveReward reads those stored rows, so a level gained in between does not
 * change the prizes. Persistence is reached through the service at each call, because the service
 * creates this object before its Init sets the persistence.
 */
using Zumi.Game.Care.Wardrobe;
using Zumi.Game.Pet.Items;
using Zumi.Game.Progression.Levels;
using Zumi.Game.Progression.Rewards;

namespace Zumi.Game.Engagement.AdPass;

/// <summary>Draws a pass's rewards and pays them.</summary>
public sealed class AdPassRewardsHandler(AdPassService service)
{
    private const int CustomizationTier = 5;

    public void GenerateRewards()
    {
        var level = Services.Get<ExperienceProgression>().GetCurrentLevel();
        var tiers = BundleResources.LoadAllAssets<AdPassReward>(AdPassReward.Bundle).Where(pack => pack.Admits(level)).GroupBy(pack => pack.Tier);
        List<(int, AdPassItemAmount)> free = [], premium = [];
        foreach (var tier in tiers)
        {
            // Only the customization tier can fill this list. If a pack there has a customization
            // not yet bought, the draw is kept to such packs; otherwise all of the tier's packs
            // take part.
            var withNewLook = tier.Where(pack => tier.Key == CustomizationTier && pack.PremiumRewards.Exists(IsUnownedLook)).ToList();
            if (Draw(withNewLook.Count > 0 ? withNewLook : [.. tier]) is { } pack)
            {
                free.AddRange(pack.FreeRewards.Select(reward => (tier.Key, reward)));
                premium.AddRange((withNewLook.Count > 0 ? Swapped(pack.PremiumRewards) : pack.PremiumRewards).Select(reward => (tier.Key, reward)));
            }
        }

        service.AdPassPersistence.SetRewards(free, premium);
    }

    /// <summary>
    /// Does not check that the tier is unlocked; GiveFirstAvailableReward does that before calling.
    /// </summary>
    public void GiveReward(int tier, bool isPremium)
    {
        var rewards = service.AdPassPersistence.GetRewards(tier, isPremium).ConvertAll(reward => reward.ItemAmount);
        Trade.Run(() =>
        {
            Services.Get<RewardsService>().RewardPlayer(rewards).Forget();
            service.AdPassPersistence.SetRewardCollected(tier, isPremium);
        });
    }

    private static bool IsUnownedLook(AdPassItemAmount reward) =>
        reward.ItemAmount.IsCustomization && !ZumiCustomization.Current.IsItemBought(reward.ItemAmount.ItemId);

    /// <summary>In whole numbers, so that rounding cannot leave a tier without a pack.</summary>
    private static AdPassReward? Draw(List<AdPassReward> packs)
    {
        var weighted = packs.FindAll(pack => pack.Weight >= 1);
        var draw = Rng.Range(0, weighted.Sum(pack => pack.Weight));
        // Takes each weight off the draw until it falls below zero, so it depends on Find walking
        // the list in order. With weights 2 and 3, a draw of 1 becomes -1 at the first pack; a
        // draw of 2 becomes 0, then -3, and picks the second.
        return weighted.Find(pack => (draw -= pack.Weight) < 0);
    }

    private List<AdPassItemAmount> Swapped(List<AdPassItemAmount> rewards)
    {
        // Customizations already bought drop out. FindAll makes a new list, so the changes below
        // leave the pack's own list alone.
        var kept = rewards.FindAll(reward => !reward.ItemAmount.IsCustomization || IsUnownedLook(reward));
        foreach (var swap in service.AdPassConfig.CustomizationSwapRewards)
        {
            var (id, amount) = (swap.ItemAmount.ItemId, swap.ItemAmount.Amount);
            if (kept.FindIndex(reward => reward.ItemAmount.ItemId == id) is var same and >= 0)
            {
                // An item on both sides becomes one entry: 10 kept and 5 from the swap make 15.
                // The kept entry's RewardType stays, and with it the icon.
                kept[same] = kept[same] with { ItemAmount = new ItemAmount(id, kept[same].ItemAmount.Amount + amount) };
            }
            else
            {
                kept.Add(swap);
            }
        }

        return kept;
    }
}
