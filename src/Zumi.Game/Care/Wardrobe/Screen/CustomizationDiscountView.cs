/*
 * Build works out the discounted price once and gives it to both the button and the component, so
 * the price shown, checked and paid is the same. While enabled, the view follows the player's
 * coins to update the button's look. Buy checks the coins again before it buys.
 */
using Zumi.Game.Pet.Items;
using Zumi.Game.Pet.Shop.Screens;
using Zumi.Game.Presentation.Badges;
using Zumi.Game.Progression.FunBar.FunMode;

namespace Zumi.Game.Care.Wardrobe.Screen;

/// <summary>A discounted item on fun mode's popup. Its button buys at once, and leaves the item in the wardrobe marked as new.</summary>
public sealed class CustomizationDiscountView(string itemId, int discountedPrice, Node buyButton) : Component
{
    private readonly Inventory inventory = Services.Get<Inventory>();

    public static Node Build(string itemId, float discount)
    {
        var model = ZumiCustomization.Current;
        int price = model.GetItemPrice(itemId, discount);
        var tile = Kit.Tile(WardrobePieces.Picture(model.GetItemConfig(itemId), 150), Palette.Special, 190)
            .With(BenefitTags.Discount(out var tag).Pinned(Anchor.TopRight, -34, -14));
        tag.SetState(true);
        var buy = Kit.PriceButton(price, size: ButtonHierarchy.Tiny);
        // An item that is already owned is shown without its button.
        buy.Active = !model.IsItemBought(itemId);
        return Kit.Column(tile, buy).Gap(10).Named(itemId).With(new CustomizationDiscountView(itemId, price, buy));
    }

    protected override void OnCreated() => buyButton.Get<AwaitableButton>().OnButtonClick += Buy;

    protected override void OnEnabled()
    {
        inventory.OnCoinsChangeQuantity += UpdateSkin;
        // The event reports only changes, so the present amount is applied by hand.
        UpdateSkin(Inventory.SoftCurrencyId, inventory.GetCoins());
    }

    protected override void OnDisabled() => inventory.OnCoinsChangeQuantity -= UpdateSkin;

    private void UpdateSkin(string currencyId, double coins)
    {
        // Having exactly the price is enough: at a price of 80, 79 coins deactivate the button and
        // 80 do not.
        if (coins < discountedPrice)
        {
            buyButton.Get<SkinnableUIButton>().ChangeType(ButtonType.Deactivated);
        }
    }

    private async Task Buy()
    {
        if (inventory.GetCoins() < discountedPrice)
        {
            await NotEnoughCurrencyPopup.Show();
            return;
        }

        // The function ignores the price it is handed and returns the one from Build.
        ZumiCustomization.Current.BuyItem(itemId, _ => discountedPrice);
        buyButton.Active = false;
        Sfx.Play("customshop_buy");
        Services.Get<BadgeNotification>().SetNotification(itemId, BadgeType.CustomizationItem, true);
    }
}
