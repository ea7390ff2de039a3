using Zumi.Game.Care.Wardrobe;
using Zumi.Game.Characters;
using Zumi.Game.Characters.Market;
using Zumi.Game.Characters.Service;
using Zumi.Game.Pet.Items;

namespace Zumi.Dev.Checks;

/// <summary>What the market's sellers offer, and who counts as one.</summary>
public static class MarketChecks
{
    [ContentCheck]
    public static void EveryProductCanBePricedAndGiven(ContentAudit audit)
    {
        var (inventory, wardrobe) = (Services.Get<Inventory>(), ZumiCustomization.Current);
        foreach (var config in Content.LoadAll<ExternalNPCProductsConfig>(ExternalNPCProductsConfig.Bundle))
        {
            foreach (var (itemId, amount, isCustomization) in config.ProductsList.SelectMany(product => product.Items))
            {
                var where = $"{ExternalNPCProductsConfig.Bundle}/{config.AssetName}";
                if (isCustomization ? !wardrobe.HasItem(itemId) : !inventory.TryGetItem(itemId, out _))
                {
                    // Coins and experience have no price: a graph gives them with GiveItem.
                    audit.Report(where, $"\"{itemId}\" is no {(isCustomization ? "wardrobe item" : "item")} that can be sold");
                }
                else if (amount < 1)
                {
                    audit.Report(where, $"{itemId} comes {amount} at a time");
                }
            }
        }

        // The market takes every character with visits for a seller, and a seller without visits could not record a sale.
        var withVisits = Content.LoadAll<ExternalNPCData>(ExternalNPCData.Bundle).Where(data => data.SpawnerConfig is not null).Select(data => data.NpcId);
        var sellers = Content.LoadAll<MarketStall>(MarketStall.Bundle).Select(stall => stall.Npc.NpcId).ToList();
        foreach (var npcId in withVisits.Except(sellers))
        {
            audit.Report(ExternalNPCData.Bundle, $"{npcId} comes and goes, but keeps no stall");
        }

        foreach (var npcId in sellers.Except(withVisits))
        {
            audit.Report(MarketStall.Bundle, $"the seller {npcId} has no spawnerConfig");
        }
    }
}
