/*
 * Builds one card with all its parts at once and lets SkinsShopManager switch between its looks
 * through Show; a click passes the card's own skin data to the callback.
 */
namespace Zumi.Minigames.StackTower.Skins;

/// <summary>A skin's card: its pattern, and its price or whether it is in use.</summary>
public sealed class ShopItem
{
    private readonly Node price;
    private readonly Node lockImg = Kit.Picture("icons/lock", 110).Pinned(Anchor.Center);
    private readonly Node selectedOverlayImg = Kit.Picture("icons/done", 110).Pinned(Anchor.Center);
    private readonly Node owned = Kit.Line("stack_skin_owned").Tall(64);

    public ShopItem(SkinItemData itemData, Action<SkinItemData> onClick)
    {
        ItemData = itemData;
        price = Kit.Amount(ShopScreens.CashIcon, $"{itemData.Cost}").Tall(64);
        var thumbnail = Kit.Picture(itemData.Texture, 280).Tinted(itemData.Tint).Change<Image>(image => image.Corner = 36);
        Node = Kit.Card(thumbnail.With(lockImg, selectedOverlayImg), price, owned).Named($"Skin{itemData.ID}").Clickable(() => onClick(itemData));
    }

    public SkinItemData ItemData { get; }

    public Node Node { get; }

    public void Show(bool isLocked, bool isSelected)
    {
        price.Active = lockImg.Active = isLocked;
        owned.Active = !isLocked;
        // Locked wins over selected: RefreshScreen falls back to the first card when the saved ID
        // matches none, and that card keeps its lock and price if it is still locked.
        selectedOverlayImg.Active = isSelected && !isLocked;
    }
}
