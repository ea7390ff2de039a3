namespace Zumi.Game.Pet.Items;

/// <summary>Gives one item for nothing at each click of its node's button. Never for a player's screen.</summary>
public sealed class PurchaseButton : Component
{
    public required string ItemToBuyName { get; init; }

    protected override void OnCreated() => Node.Get<Button>().Clicked += Give;

    private void Give()
    {
        Services.Get<Inventory>().AddItem(ItemToBuyName, 1);
        Log.Info($"Added {ItemToBuyName}");
    }
}
