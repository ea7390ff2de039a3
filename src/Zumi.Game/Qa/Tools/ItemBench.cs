/*
 * Builds an overlay page with one row per inventory item, each showing the amount held and buttons
 * to buy, give and use it. Build creates the give buttons' components first, because the shared
 * InventoryView and the rows both need them, and then puts page and view on one canvas.
 */
using Zumi.Game.Pet.Items;
using Zumi.Game.Pet.Shop.Screens;
using Zumi.Game.Presentation.Hud;
using Zumi.Game.Qa.Panel;

namespace Zumi.Game.Qa.Tools;

/// <summary>Every item in a list, to be bought at its price, given for nothing or used up, without visiting a shop.</summary>
public static class ItemBench
{
    public const string Name = "ItemBench";

    [QAToolsCategoryLevelButton("Item Bench")]
    public static void Open() => Stage.Persist(Build());

    [Template]
    public static Node Build()
    {
        var items = Services.Get<Inventory>().GetAll<Item>();
        // ToArray matters: a lazy query would make new components on each pass, and the view would
        // then know other buttons than the rows show.
        var gifts = items.Select(item => new PurchaseButton { ItemToBuyName = item.ItemId }).ToArray();
        var view = new InventoryView { PurchaseButtons = gifts };
        var rows = items.Select((item, index) => Row(item, gifts[index], view));
        // Declared ahead because the page's close action captures it; it is assigned below, before
        // anyone can press the button.
        Node? bench = null;
        var page = Kit.Page("qa_item_bench_title", Palette.Special, () => bench!.Destroy(), Kit.Scroll([.. rows]));
        page.Child("Header").With(Kit.Space(), TopBar.CoinPill());
        page.Child("Back").Add(new BackKeyButtonOverload());
        // One above the panel's sorting order, so the bench covers the panel it was opened from.
        bench = Kit.Canvas(Name, SortingLayer.Overlay, QaPanel.SortingOrder + 1, page, view);
        return bench;
    }

    private static Node Row(Item item, PurchaseButton gift, InventoryView view)
    {
        // The item's id ties the parts of a row together: amount, buy button, use action and the
        // row's own name.
        var amount = Kit.Text("", 40).Named("Amount").With(new InventoryItem { ItemId = item.ItemId });
        var buy = Kit.PriceButton(item.Price).With(new PurchaseItemButton { ItemId = item.ItemId });
        var give = Kit.IconButton("icons/plus", ButtonType.Extra, size: 104).Named("Give").With(gift);
        var use = Kit.Button("qa_item_use", ButtonType.Default, () => view.ConsumeItem(item.ItemId), size: ButtonHierarchy.Tertiary).Named("Use");
        return Kit.Strip(Kit.Picture(item.Sprite, 110), Kit.Details(Kit.Line(item.NameKey), amount), buy, give, use).Named(item.ItemId);
    }
}
