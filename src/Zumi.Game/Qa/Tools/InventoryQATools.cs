/*
 * Changes the player's coins and power naps from QA buttons, all through the Inventory service. A
 * button's number is added as it is, so negative ones take away.
 */
using Zumi.Game.Care.Sleep;
using Zumi.Game.Pet.Items;

namespace Zumi.Game.Qa.Tools;

/// <summary>Gives and takes coins and power naps.</summary>
public static class InventoryQATools
{
    private const string Category = "Inventory";
    private const int MostPowerNaps = 3;

    private static Inventory Inventory => Services.Get<Inventory>();

    [QAToolsButton(Category, "Give 1 Coin", [1], .8f, 1, .8f)]
    [QAToolsButton(Category, "Take 1 Coin", [-1], 1, .8f, .8f)]
    [QAToolsButton(Category, "Give 10 Coins", [10], .8f, 1, .8f)]
    [QAToolsButton(Category, "Take 10 Coins", [-10], 1, .8f, .8f)]
    [QAToolsButton(Category, "Give 100 Coins", [100], .8f, 1, .8f)]
    [QAToolsButton(Category, "Take 100 Coins", [-100], 1, .8f, .8f)]
    [QAToolsButton(Category, "Give 1000 Coins", [1000], .8f, 1, .8f)]
    [QAToolsButton(Category, "Take 1000 Coins", [-1000], 1, .8f, .8f)]
    public static void GiveMoney(int quantity) => Inventory.AddCoins(quantity, Inventory.RollCoinsEffectId);

    [QAToolsButton(Category, "Give 1 Power Nap", [1], .8f, 1, .8f)]
    [QAToolsButton(Category, "Take 1 Power Nap", [-1], 1, .8f, .8f)]
    public static void GivePowerNap(int quantity)
    {
        // Checks the amount held before a step of one, which keeps it between 0 and 3: at 3 giving
        // does nothing, at 0 taking does nothing. The "is var" part always matches and just names
        // the amount.
        if (Inventory.GetAmount(PowerNapUI.ItemId) is var charges && (quantity < 0 ? charges > 0 : charges < MostPowerNaps))
        {
            Inventory.AddItem(PowerNapUI.ItemId, quantity);
        }
    }

    /// <summary>
    /// Adds the negative of the whole balance, with the multiplier off so that exactly this amount
    /// is taken.
    /// </summary>
    [QAToolsButton(Category, "Clear Coins", null, 1, .6f, .6f)]
    public static void ClearMoney() => Inventory.AddCoins(-(int)Inventory.GetCoins(), Inventory.RollCoinsEffectId, applyMultiplier: false);
}
