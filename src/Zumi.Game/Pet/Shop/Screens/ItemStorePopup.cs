/*
 * Runs an open shop for one ItemType: it fills its shelves whenever it is enabled and refills a
 * single shelf when the stock reports a restock. Each PurchaseItem receives this popup through
 * ShelfView.Fill and calls OnItemBought once the stock has made the sale.
 */
using Zumi.Game.Pet.Items;
using Zumi.Game.Presentation.House;
using Zumi.Game.Presentation.Identifiers;

namespace Zumi.Game.Pet.Shop.Screens;

/// <summary>The shop for one kind of item: its two shelves, kept up with the stock, and the basket.</summary>
public sealed class ItemStorePopup : PopupBase
{
    private readonly ShopStock shopStock = Services.Get<Inventory>().ShopStock;

    public required ItemType ItemType { get; init; }

    public required IReadOnlyDictionary<ShopStockShelfType, ShelfView> Shelves { get; init; }

    public required ItemsBasketFiller ItemBasketFiller { get; init; }

    /// <summary>Signalled after every purchase.</summary>
    public ObjectIdentifier? OnBuyedTutorialObject { get; init; }

    public void OnBackButtonClick()
    {
        var contexts = Services.Get<SpaceContextManager>();
        // A press while the popup is already closing must not change the context again.
        if (!IsClosing && contexts.CurrentContext == HouseContextEnum.ItemShop)
        {
            contexts.ChangeToPreviousContext();
        }

        ClosePopup();
    }

    public void OnItemBought(ShopStockItem slot, Node itemPicture, int amount)
    {
        ItemBasketFiller.AddItem(slot.Item, itemPicture, amount);
        OnBuyedTutorialObject?.SendSignal();
        // This sale may have emptied the shelf, in which case the restock ad takes the countdown's
        // place.
        Shelves[slot.ShelfType].UpdateAdGroup();
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        shopStock.OnShelfRestocked += OnShelfRestocked;
        foreach (var shelf in Shelves.Values)
        {
            shelf.Fill(this);
        }
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        shopStock.OnShelfRestocked -= OnShelfRestocked;
    }

    private void OnShelfRestocked(ItemType itemType, ShopStockShelfType shelf)
    {
        // Both kinds of shop use the same shelf types, so without this test a soap restock would
        // refill and chime in the food shop.
        if (itemType == ItemType)
        {
            Shelves[shelf].Fill(this);
            Sfx.Play("sparkle");
        }
    }
}
