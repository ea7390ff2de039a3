namespace Zumi.Game.Pet.Items;

/// <summary>Gives one item for nothing at each click of its node's button. Never for a player's screen.</summary>
public sealed class PurchaseButton : Component
{
    public required string ItemToBuyName { get; init; }

    /// <summary>Handed over by the <see cref="InventoryView"/> that lists it.</summary>
    public Inventory? Inventory { get; set; }

    protected override void OnCreated() => Node.Get<Button>().Clicked += Give;

    private void Give()
    {
        (Inventory ?? Services.Get<Inventory>()).AddItem(ItemToBuyName, 1);
        Log.Info($"Added {ItemToBuyName}");
    }
}
