/*
 * Puts the shop's stock on the QA menu, for food and soap on a low and a high quality shelf. Stock
 * labels go through ShowLine, which draws either the shelf's timer or one slot. Buttons buy from a
 * slot or restock a shelf, and the text entries go through InsertItem, which reads shelf, slot and
 * item id out of one string. Slots count from 0 in the attributes, but from 1 in the typed text
 * and the button names. All of it acts on the ShopStock of the Inventory service, so no state is
 * kept here.
 */
using Zumi.Game.Pet.Items;
using Zumi.Game.Pet.Shop;
using static Zumi.Game.Pet.Items.ItemType;
using static Zumi.Game.Pet.Shop.ShopStockShelfType;

namespace Zumi.Game.Qa.Tools;

/// <summary>Shows and steers the shop's four shelves. Entries of one name come in the order low quality, high quality.</summary>
public static class ShopStockQATool
{
    private const string Category = "Shop Stock";
    /// <summary>
    /// Takes the place of a slot index in the line argument to ask for the shelf's timer. It is
    /// negative so that it cannot collide with a real index.
    /// </summary>
    private const int Countdown = -1;

    private static ShopStock Shop => Services.Get<Inventory>().ShopStock;

    [QAToolsInputText(Category, "Insert Food:", 0, 0, 0)]
    public static void InsertFoodItem(string itemInstruction) => InsertItem<FoodItem>(Food, itemInstruction);

    [QAToolsInputText(Category, "Insert Soap:", 0, 0, 0)]
    public static void InsertSoapItem(string itemInstruction) => InsertItem<SoapItem>(Soap, itemInstruction);

    [QAToolsLabel(Category, [Food, LowQualityItems, Countdown], .5f)]
    [QAToolsLabel(Category, [Food, LowQualityItems, 0], .5f)]
    [QAToolsLabel(Category, [Food, LowQualityItems, 1], .5f)]
    [QAToolsLabel(Category, [Food, LowQualityItems, 2], .5f)]
    [QAToolsLabel(Category, [Food, HighQualityItems, Countdown], .5f)]
    [QAToolsLabel(Category, [Food, HighQualityItems, 0], .5f)]
    [QAToolsLabel(Category, [Food, HighQualityItems, 1], .5f)]
    [QAToolsLabel(Category, [Food, HighQualityItems, 2], .5f)]
    public static Task<string> ShowFoodStock(ItemType itemType, ShopStockShelfType shelf, int line) => ShowLine(itemType, shelf, line);

    [QAToolsLabel(Category)]
    public static Task<string> ShowBlankSpace() => Task.FromResult("--------------");

    [QAToolsLabel(Category, [Soap, LowQualityItems, Countdown], .5f)]
    [QAToolsLabel(Category, [Soap, LowQualityItems, 0], .5f)]
    [QAToolsLabel(Category, [Soap, LowQualityItems, 1], .5f)]
    [QAToolsLabel(Category, [Soap, LowQualityItems, 2], .5f)]
    [QAToolsLabel(Category, [Soap, HighQualityItems, Countdown], .5f)]
    [QAToolsLabel(Category, [Soap, HighQualityItems, 0], .5f)]
    [QAToolsLabel(Category, [Soap, HighQualityItems, 1], .5f)]
    [QAToolsLabel(Category, [Soap, HighQualityItems, 2], .5f)]
    public static Task<string> ShowSoapStock(ItemType itemType, ShopStockShelfType shelf, int line) => ShowLine(itemType, shelf, line);

    [QAToolsButton(Category, "Buy Food 1", [Food, LowQualityItems, 0])]
    [QAToolsButton(Category, "Buy Food 2", [Food, LowQualityItems, 1])]
    [QAToolsButton(Category, "Buy Food 3", [Food, LowQualityItems, 2])]
    [QAToolsButton(Category, "Buy Food 1", [Food, HighQualityItems, 0])]
    [QAToolsButton(Category, "Buy Food 2", [Food, HighQualityItems, 1])]
    [QAToolsButton(Category, "Buy Food 3", [Food, HighQualityItems, 2])]
    [QAToolsButton(Category, "Buy Soap 1", [Soap, LowQualityItems, 0])]
    [QAToolsButton(Category, "Buy Soap 2", [Soap, LowQualityItems, 1])]
    [QAToolsButton(Category, "Buy Soap 3", [Soap, LowQualityItems, 2])]
    [QAToolsButton(Category, "Buy Soap 1", [Soap, HighQualityItems, 0])]
    [QAToolsButton(Category, "Buy Soap 2", [Soap, HighQualityItems, 1])]
    [QAToolsButton(Category, "Buy Soap 3", [Soap, HighQualityItems, 2])]
    public static void BuyStockItem(ItemType itemType, ShopStockShelfType shelf, int productIndex) => Shop.BuyStockItem(itemType, shelf, productIndex);

    [QAToolsButton(Category, "Shuffle Food Low Items", [Food, LowQualityItems])]
    [QAToolsButton(Category, "Shuffle Food Items", [Food, HighQualityItems])]
    [QAToolsButton(Category, "Shuffle Soap Items", [Soap, LowQualityItems])]
    [QAToolsButton(Category, "Shuffle Soap Items", [Soap, HighQualityItems])]
    public static void ShuffleStockItems(ItemType itemType, ShopStockShelfType shelf)
    {
        // Soap is restocked whether or not its shelf is open. Food is restocked only on an open
        // shelf; on a closed one the press does nothing.
        if (itemType == Soap || Shop.IsOpen(itemType, shelf))
        {
            Shop.Restock(itemType, shelf);
        }
    }

    private static Task<string> ShowLine(ItemType itemType, ShopStockShelfType shelf, int line) =>
        Task.FromResult(line == Countdown ? ShowTimer(itemType, shelf) : ShowItem(itemType, shelf, line));

    private static string ShowTimer(ItemType itemType, ShopStockShelfType shelf) =>
        $"{(shelf == LowQualityItems ? "Low Quality" : "High Quality")}: {Shop.Clocks.GetRemainingTime(itemType, shelf)}";

    /// <summary>
    /// An index past the stock gives a default rather than an exception, and null is drawn as
    /// dashes. Two apples show as apple[2].
    /// </summary>
    private static string ShowItem(ItemType itemType, ShopStockShelfType shelf, int itemIndex) =>
        Shop.GetStockItems(itemType, shelf).ElementAtOrDefault(itemIndex) is { } slot ? $"{slot.Item.ItemId}[{slot.Quantity}]" : "---------";

    /// <summary>"12apple" is the low shelf, its second slot, an apple.</summary>
    private static void InsertItem<T>(ItemType itemType, string itemInstruction)
        where T : Item
    {
        // Only a leading 1 means the low shelf. Every other start falls to the high one, and the
        // pattern below then rejects what is not a digit.
        var shelf = itemInstruction.StartsWith('1') ? LowQualityItems : HighQualityItems;
        // The pattern needs a digit, a slot from 1 to 9 and at least one more character, so the
        // slice at 2 has an id to read. In "12apple" the slot is '2' - '1' = 1, which must be
        // below the shelf's count. The type test turns away null and items of the other kind, so
        // no soap lands on a food shelf.
        if (itemInstruction is [>= '0' and <= '9', >= '1' and <= '9' and var slot, _, ..]
            && slot - '1' < Shop.GetStockItems(itemType, shelf).Count
            && Services.Get<Inventory>().GetItem(itemInstruction[2..]) is T item)
        {
            Shop.UpdateShelfItem(itemType, shelf, slot - '1', item);
            return;
        }

        Log.Warning($"\"{itemInstruction}\" names no shelf, slot and {itemType} item.");
    }
}
