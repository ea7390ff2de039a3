/*
 * Shows an item with its price and, on a tap, buys it and puts it on. SetupParams must be called
 * before the popup is pushed: it leaves the offer in Params, which Content reads when it builds
 * the panel. With no offer there, an empty panel that can be closed appears.
 */
namespace Zumi.Game.Care.Wardrobe.Screen;

/// <summary>Asks before coins are spent on something to wear. The price shown is the price paid.</summary>
[Popup(Name)]
public sealed class PopupCustomizationBuyConfirmation : PopupScene<PopupBase>
{
    public const string Name = "PopupCustomizationBuyConfirmation";

    public static void SetupParams(string categoryId, string itemId, int price) => Host.Get<Params>().Offer = (categoryId, itemId, price);

    protected override Node Content(PopupBase popup)
    {
        if (Host.Get<Params>().Offer is not var (categoryId, itemId, price))
        {
            return Kit.Panel("room_wardrobe").Closable();
        }

        var model = ZumiCustomization.Current;
        var item = model.GetItemConfig(itemId);
        return Kit.Panel(item.NameKey,
            Kit.Hero(WardrobePieces.Picture(item, 340)),
            Kit.Paragraph("wardrobe_buy_question"),
            Kit.PriceButton(price, Buy, ButtonHierarchy.Primary)).Named("Confirmation").Themed(Palette.Special).Closable();

        void Buy()
        {
            // A second tap while the popup closes would otherwise pay twice.
            if (!popup.IsClosing)
            {
                // The modifier ignores the list price, so a discount that ends while the popup is
                // open still holds.
                model.BuyItem(categoryId, itemId, _ => price);
                model.SetItem(categoryId, itemId, true);
                Sfx.Play("customshop_buy");
                popup.ClosePopup();
            }
        }
    }

    private sealed class Params
    {
        public (string CategoryId, string ItemId, int Price)? Offer { get; set; }
    }
}
