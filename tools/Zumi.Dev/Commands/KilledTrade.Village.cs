/*
 * Supplies the three village trades as a name, a preparation, a text of the goods and the purchase
 * itself. The market trade puts a fixed basket back on offer and then sells it. The building and
 * variant trades share one path: running jobs are ended, then the level is raised until CanBuy
 * accepts something, and the purchase later takes the first entry that passes the same CanBuy.
 * Preparation must therefore run before the purchase, which throws through Must when nothing
 * qualifies or the game refuses.
 */
using Zumi.Game.Characters.Market;
using Zumi.Game.Characters.Service;
using Zumi.Game.Outside;
using Zumi.Game.Outside.Activities;
using Zumi.Game.Outside.Slots;
using Zumi.Game.Pet.Items;
using Zumi.Game.Progression.Levels;

namespace Zumi.Dev.Commands;

/// <summary>The village's trades: a seller's basket, a building's next level and an activity's variant.</summary>
internal sealed partial record KilledTrade
{
    private const string Seller = "pepa";

    /// <summary>A basket of the seller's own list.</summary>
    private static readonly List<ItemAmount> Basket = [new("apple", 3), new("carrot", 2)];

    private static IMarketService Market => Services.Get<IMarketService>();

    private static INPCProductsService Products => Services.Get<INPCsService>().Products;

    private static KilledTrade[] Village() =>
    [
        new("market", OfferBasket, () => Task.FromResult(
            $"sold {Market.Persistence.HasNPCSoldProduct(Seller)}, {string.Join(",", Basket.Select(item => Services.Get<Inventory>().GetAmount(item.ItemId)))}"),
            () =>
            {
                // The basket is read back from the save instead of taken from Basket, so an offer
                // that is already gone stops here with an error rather than being sold as an empty
                // list.
                var basket = Products.ProductsPersistence.GetSellingProduct(Seller);
                Must(basket.Count > 0, "a basket that the seller no longer offers");
                return Market.Sell(Seller, basket, Products.GetProductPrice(basket, .2f), marksSale: true);
            }),
        new("building", () =>
        {
            // Jobs go first because CanBuy turns down a slot with time remaining; with all slots
            // busy, the level would climb to its maximum for nothing.
            FinishJobs();
            RaiseLevelUntil(WorldSlots, CanBuy);
        }, () => Task.FromResult(string.Join(",", WorldSlots().Select(slot =>
            $"{slot.SlotId} {slot.GetLevel()}{(slot.GetRemainingUpgradeTime() == JobTime.None ? "" : " building")}"))),
            At(() => Must(WorldSlots().FirstOrDefault(CanBuy)?.TryPurchase() == true, "a building's next level"))),
        new("variant", ReadyForTheNextVariant, () => Task.FromResult(string.Join(",", Variants().Select(each =>
            $"{each.Variant} {each.Activity.IsVariantUnlocked(each.Variant)}{(each.Activity.GetVariantRemainingUnlockTime(each.Variant) == JobTime.None ? "" : " building")}"))),
            At(() => Must(Variants().FirstOrDefault(CanBuy) is (not null, var variant) each && each.Activity.TryPurchaseVariant(variant), "a variant"))),
    ];

    /// <summary>
    /// Clears the sold mark along with renewing the offer, so the goods text starts from "sold
    /// False" in each round.
    /// </summary>
    private static void OfferBasket()
    {
        Products.ProductsPersistence.SetSellingProduct(Seller, Basket);
        Market.Persistence.SetNPCSoldProduct(Seller, false);
    }

    /// <summary>Every building of the village, as the village knows them when it is shown.</summary>
    private static List<WorldSlot> WorldSlots()
    {
        // Listing has a side effect: a slot that is not registered yet gets registered here.
        // Sorting by id keeps the goods text comparable between two readings and makes the first
        // buyable slot predictable.
        var slots = Services.Get<IWorldSlots>();
        return [.. slots.GetAllSlotConfigs().OrderBy(config => config.SlotId)
            .Select(config => slots.IsSlotRegistered(config.SlotId) ? slots.GetSlot(config.SlotId) : slots.RegisterSlot(config))];
    }

    /// <summary>
    /// One entry per variant, so an activity with three variants appears three times, each time
    /// paired with another variant id.
    /// </summary>
    private static List<(OutsideActivity Activity, string Variant)> Variants()
    {
        var activities = Services.Get<IOutsideActivitiesService>();
        return [.. activities.GetAllActivityConfigs().OrderBy(config => config.ActivityId)
            .Select(config => activities.TryGetActivity(config.ActivityId, out var activity) ? activity : activities.RegisterActivity(config))
            .SelectMany(activity => activity.GetActivityConfig().VariantInfos.Select(variant => (activity, variant.VariantId)))];
    }

    /// <summary>The village has few variants for sale: once they are all bought, the ones that take a builder are taken back.</summary>
    private static void ReadyForTheNextVariant()
    {
        FinishJobs();
        // Nothing is taken back while even one variant is still locked, because that one can serve
        // as the next purchase.
        if (!Variants().Any(each => !each.Activity.IsVariantUnlocked(each.Variant)))
        {
            var stored = Services.Get<IOutsideActivitiesService>().Persistence;
            // Variants with an unlock time of zero stay unlocked; the others become candidates
            // again once their flag and start time are cleared.
            foreach (var (activity, variant) in Variants().Where(each => each.Activity.GetVariantUnlockTime(each.Variant) > 0))
            {
                stored.SetUnlocked(activity.ActivityId, variant, false);
                stored.ResetUnlockStartTime(activity.ActivityId, variant);
            }
        }

        RaiseLevelUntil(Variants, CanBuy);
    }

    /// <summary>
    /// Coins are not checked here, so a purchase that fails for lack of them surfaces in Must. Free
    /// upgrades are passed over.
    /// </summary>
    private static bool CanBuy(WorldSlot slot) =>
        slot.HasEnoughZumiLevelToUpgrade() && !slot.IsNextUpgradeFree() && slot.GetRemainingUpgradeTime() == JobTime.None;

    private static bool CanBuy((OutsideActivity Activity, string Variant) each) =>
        !each.Activity.IsVariantUnlocked(each.Variant) && each.Activity.HasEnoughZumiLevelForVariant(each.Variant)
        && each.Activity.GetVariantRemainingUnlockTime(each.Variant) == JobTime.None;

    /// <summary>Ends every job, so that the builder is free.</summary>
    private static void FinishJobs()
    {
        foreach (var slot in WorldSlots())
        {
            // The cap of 100 skips keeps a job that does not end from hanging the preparation;
            // CanBuy then simply rejects that slot.
            for (var skips = 0; skips < 100 && slot.GetRemainingUpgradeTime() != JobTime.None; skips++)
            {
                slot.SpeedUpUpgradeTime(free: true);
            }
        }

        foreach (var (activity, variant) in Variants())
        {
            for (var skips = 0; skips < 100 && activity.GetVariantRemainingUnlockTime(variant) != JobTime.None; skips++)
            {
                activity.SpeedUpVariantUnlockTime(variant, free: true);
            }
        }
    }

    /// <summary>Raises the pet's level, without a party, until there is something to buy.</summary>
    private static void RaiseLevelUntil<T>(Func<List<T>> goods, Func<T, bool> canBuy)
    {
        // The goods are listed anew on each turn, as a new level can change what CanBuy accepts.
        // At the maximum level the loop stops even if nothing is for sale, and the trade itself
        // then reports the failure.
        var progression = Services.Get<ExperienceProgression>();
        while (!goods().Any(canBuy) && progression.GetEarnedLevel() < progression.Config.MaxLevel)
        {
            progression.AddLevel(invokeEvent: false);
        }
    }
}
