using Zumi.Game.Pet.Energies;

namespace Zumi.Game.Pet.Items;

/// <summary>A test bench for items, together with <see cref="PurchaseButton"/>s. Never for a player's screen.</summary>
public sealed class InventoryView : Component
{
    private const float LeastTiredness = 1;

    private readonly Inventory inventory = Services.Get<Inventory>();

    public required IReadOnlyList<PurchaseButton> PurchaseButtons { get; init; }

    /// <summary>Uses one unit for the pet, unless it is too tired to take it.</summary>
    public void ConsumeItem(string itemId)
    {
        if (Services.Get<IEnergyService>().GetEnergyAmount(EnergyType.Tiredness) > LeastTiredness)
        {
            inventory.TryToConsumeItem(Services.Get<ZumiEntity>(), itemId);
        }
    }

    protected override void OnCreated()
    {
        foreach (var button in PurchaseButtons)
        {
            button.Inventory = inventory;
        }
    }
}
