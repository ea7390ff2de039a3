namespace Zumi.Game.Pet.Items;

/// <summary>Keeps the label on its node at the amount of an item.</summary>
public sealed class InventoryItem : Component
{
    private readonly Inventory inventory = Services.Get<Inventory>();

    /// <summary>Set it before the component is enabled.</summary>
    public string ItemId { get; set; } = "";

    protected override void OnEnabled()
    {
        inventory.OnItemChangeQuantity += Refresh;
        Refresh(ItemId, inventory.GetAmount(ItemId));
    }

    protected override void OnDisabled() => inventory.OnItemChangeQuantity -= Refresh;

    private void Refresh(string itemId, double amount)
    {
        if (itemId == ItemId)
        {
            Node.Get<Label>().Text = $"{amount}";
        }
    }
}
