/*
 * Turns the spawner's arrivals and departures into fresh offers and badge states. An arrival
 * clears the sale flag and deletes the stored offer at once, or waits in a queue while the seller
 * is locked on screen; unlocking then runs the waiting reset. Sales set the flag, and each of
 * these paths recomputes the badge. The spawner service must be initialised before Init runs here,
 * which reads its list of missed arrivals and its presence cycles.
 */
using Zumi.Game.Characters.Service;
using Zumi.Game.Pet.Items;
using Zumi.Game.Presentation.Badges;
using Zumi.Game.Progression.Rewards;

namespace Zumi.Game.Characters.Market;

/// <inheritdoc cref="IMarketService"/>
/// <remarks>Every character with a presence cycle counts as a seller.</remarks>
public sealed class MarketService : IMarketService
{
    private readonly INPCProductsPersistence productsPersistence;
    private readonly BadgeNotification badgeNotification;
    private readonly INpcSpawnerService spawnerService;
    private readonly HashSet<string> lockedNpcs = [];
    /// <summary>
    /// Sellers whose new visit began while they were locked; as a set, it holds one pending reset
    /// however many visits began meanwhile.
    /// </summary>
    private readonly HashSet<string> resetQueue = [];

    public MarketService(
        IDatabaseProvider databaseProvider, INpcSpawnerService spawnerService, INPCProductsService productsService, BadgeNotification badgeNotification)
    {
        (this.spawnerService, this.badgeNotification) = (spawnerService, badgeNotification);
        productsPersistence = productsService.ProductsPersistence;
        Persistence = new MarketPersistence(databaseProvider);
        spawnerService.OnSpawnerChangedState += OnSpawnerChangedState;
    }

    public IMarketPersistence Persistence { get; }

    public async Task Init()
    {
        await Persistence.Init();
        foreach (var data in BundleResources.LoadAllAssets<ExternalNPCData>(ExternalNPCData.Bundle).Where(data => data.SpawnerConfig is not null))
        {
            // A visit that began while the game was closed was never announced, and would leave the last visit's sale standing.
            if (spawnerService.ArrivedWhileClosed.Contains(data.NpcId))
            {
                ResetProducts(data.NpcId);
            }

            UpdateBadgeNotification(data.NpcId);
        }
    }

    public void LockNpc(string npcId) => lockedNpcs.Add(npcId);

    public void UnlockNpc(string npcId)
    {
        lockedNpcs.Remove(npcId);
        // Remove is true only if a reset was waiting, so a second unlock, as when a seller is
        // disabled and the game then quits, does not reset again.
        if (resetQueue.Remove(npcId))
        {
            ResetProducts(npcId);
        }
    }

    public void NPCSoldProduct(string npcId)
    {
        Persistence.SetNPCSoldProduct(npcId, true);
        UpdateBadgeNotification(npcId);
    }

    public Task Sell(string npcId, List<ItemAmount> items, int price, bool marksSale) => Trade.Run(() =>
    {
        Services.Get<Inventory>().AddCoins(-price, Inventory.RollCoinsEffectId);
        if (marksSale)
        {
            NPCSoldProduct(npcId);
        }

        return Services.Get<RewardsService>().RewardPlayer(items);
    });

    private void OnSpawnerChangedState(string npcId, bool isNpcSpawned)
    {
        if (isNpcSpawned)
        {
            EnqueueNpcProductReset(npcId);
        }

        // A departure changes only the badge: flag and offer stay until the next arrival. For a
        // locked seller the reset is still pending, so one that has sold keeps its badge off until
        // it is unlocked.
        UpdateBadgeNotification(npcId);
    }

    private void EnqueueNpcProductReset(string npcId)
    {
        if (lockedNpcs.Contains(npcId))
        {
            resetQueue.Add(npcId);
        }
        else
        {
            ResetProducts(npcId);
        }
    }

    private void ResetProducts(string npcId)
    {
        // The flag is cleared before the badge is recomputed, which reads it; the other way round,
        // a seller that sold last visit would return without a badge.
        Persistence.SetNPCSoldProduct(npcId, false);
        productsPersistence.DeleteSellingProduct(npcId);
        UpdateBadgeNotification(npcId);
    }

    private void UpdateBadgeNotification(string npcId) => badgeNotification.SetNotification(
        npcId, BadgeType.CustomizationSeller, spawnerService.IsNpcSpawned(npcId) && !Persistence.HasNPCSoldProduct(npcId));
}
