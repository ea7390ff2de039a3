/*
 * Binds one place on a shelf to a ShopStockItem and sells it. ShelfView.Fill calls Setup on
 * opening and after a restock; that has to happen before any purchase, since it supplies the popup
 * to be told of the sale. The buy button and ItemInfoPopup both buy through TryToBuyItem, which
 * leaves the payment to the stock and then passes the goods on to the basket.
 */
using Zumi.Game.Pet.Items;
using Zumi.Game.Progression.Conditions;

namespace Zumi.Game.Pet.Shop.Screens;

/// <summary>One slot of a shelf: the goods, which can be looked at, and the button that buys them all.</summary>
public sealed class PurchaseItem : Component
{
    /// <summary>
    /// The triggers that this class sets. Setup resets them all, so that one still pending from the
    /// previous goods cannot play on the new ones.
    /// </summary>
    private static readonly string[] Triggers = ["Unlocked", "Locked", "Exit", "Buy"];

    private readonly Inventory inventory = Services.Get<Inventory>();
    private ItemStorePopup? itemStorePopup;
    private Routine? entrance;

    public required Animator Animator { get; init; }
    public required Image ItemImage { get; init; }
    public required AwaitableButton ItemImageButton { get; init; }
    public required AwaitableButton BuyButton { get; init; }
    public required Label Price { get; init; }
    public required Label ItemQuantity { get; init; }

    /// <summary>All that an empty slot hides.</summary>
    public required Node Contents { get; init; }

    public float InitialDelay { get; init; }

    public ShopStockItem? ShopStockItem { get; private set; }

    public static string PictureOf(ItemType itemType, string itemId, int position)
    {
        var kind = itemType == ItemType.Food ? "food" : "soap";
        // Positions 1 and 4 are the middle places of the first two rows of three. A food with the
        // id "apple" at position 4 gives items/food-store-icons/img_food_apple_center, at position
        // 3 the same ending in side.
        return $"items/{kind}-store-icons/img_{kind}_{itemId}_{(position is 1 or 4 ? "center" : "side")}";
    }

    public void Setup(ShopStockItem? slot, int position, ItemStorePopup popup)
    {
        (ShopStockItem, itemStorePopup) = (slot, popup);
        Contents.Active = slot is not null;
        if (slot is not null)
        {
            ItemImage.Source = PictureOf(slot.ItemType, slot.Item.ItemId, position);
            Price.Text = $"{slot.Cost}";
            ItemQuantity.Text = $"x{slot.Quantity}";
        }

        Reskin(Inventory.SoftCurrencyId, inventory.GetCoins());
        // An entrance still waiting out its delay would otherwise set "Unlocked" later, even on a
        // slot that is now empty.
        entrance?.Stop();
        Array.ForEach(Triggers, Animator.ResetTrigger);
        if (slot is { Quantity: > 0 })
        {
            entrance = Run(Enter());
        }
        else
        {
            Animator.SetTrigger("Locked");
        }
    }

    /// <summary>Buys the slot and celebrates, or changes nothing.</summary>
    public bool TryToBuyItem()
    {
        // Read before the sale, which may change the slot's quantity, because the basket needs the
        // number bought.
        var amount = ShopStockItem?.Quantity ?? 0;
        if (ShopStockItem is not { } slot || !inventory.ShopStock.BuyStockItem(slot))
        {
            return false;
        }

        entrance?.Stop();
        Animator.SetTrigger("Buy");
        itemStorePopup!.OnItemBought(slot, ItemImage.Node, amount);
        Animator.SetTrigger("Exit");
        Sfx.Play("shop_item_purchased_", new SoundPlayerProperties { Additively = false });
        ConditionsEvents.OnShopItemBoughtEvent.Raise(this, slot.ItemType);
        return true;
    }

    protected override void OnCreated()
    {
        BuyButton.OnButtonClick += OnBuyClick;
        ItemImageButton.OnButtonClick += OpenItemInfo;
    }

    protected override void OnEnabled() => inventory.OnCoinsChangeQuantity += Reskin;

    protected override void OnDisabled() => inventory.OnCoinsChangeQuantity -= Reskin;

    /// <summary>
    /// A click on an empty or sold-out slot does nothing. The refusal popup appears only when goods
    /// were there and the stock did not sell them.
    /// </summary>
    private Task OnBuyClick() => ShopStockItem is not { Quantity: > 0 } || TryToBuyItem() ? Task.CompletedTask : NotEnoughCurrencyPopup.Show();

    private Task OpenItemInfo() => ShopStockItem is null ? Task.CompletedTask : ItemInfoPopup.Show(this);

    /// <summary>
    /// Without a slot the cost is null, the comparison is false and the button turns grey.
    /// </summary>
    private void Reskin(string currency, double coins) =>
        BuyButton.Node.Get<SkinnableUIButton>().ChangeType(coins >= ShopStockItem?.Cost ? ButtonType.Confirm : ButtonType.Deactivated);

    private IEnumerator<Wait> Enter()
    {
        yield return Wait.Seconds(InitialDelay);
        Animator.SetTrigger("Unlocked");
    }
}
