using Zumi.Game.Pet.Items;

namespace Zumi.Game.Pet.Shop.Screens;

/// <summary>Makes a <see cref="Kit.PriceButton"/> sell one item at a time, apart from the shelves.</summary>
public sealed class PurchaseItemButton : Component
{
    public required string ItemId { get; init; }

    protected override void OnCreated()
    {
        var inventory = Services.Get<Inventory>();
        var item = inventory.GetItem(ItemId);
        var button = Node.Change<Label>(label => label.Text = $"{item.Price}").Get<Button>();
        button.Interactable = inventory.GetCoins() >= item.Price;
        button.Clicked += () => inventory.BuyItem(item, 1);
    }
}
