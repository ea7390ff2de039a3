using Zumi.Game.Pet.Energies;

namespace Zumi.Game.Pet.Items;

/// <summary>A test bench for items, together with <see cref="PurchaseButton"/>s. Never for a player's screen.</summary>
public sealed class InventoryView : Component
{
    private const float LeastTiredness = 1;

    public void ConsumeItem(string itemId)
    {
        if (Services.Get<IEnergyService>().GetEnergyAmount(EnergyType.Tiredness) > LeastTiredness)
        {
            Services.Get<Inventory>().TryToConsumeItem(Services.Get<ZumiEntity>(), itemId);
        }
    }
}
