using Zumi.Game.Pet.Items;

namespace Zumi.Game.Pet.Shop.Screens;

/// <summary>The shop that opens from the table.</summary>
[Popup(Name)]
public sealed class FoodStoreScene() : ItemStoreScene(ItemType.Food, "shop_food_title", Palette.Clay, rowHeight: 360)
{
    public const string Name = "PopupFood";
}
