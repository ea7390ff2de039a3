using Zumi.Game.Pet.Items;

namespace Zumi.Game.Pet.Shop.Screens;

/// <summary>The shop that opens from the tub.</summary>
[Popup(Name)]
public sealed class SoapStoreScene() : ItemStoreScene(ItemType.Soap, "shop_soap_title", Palette.Info, rowHeight: 480)
{
    public const string Name = "SoapPopup";
}
