/*
 * Buys, gives and uses an apple on the item bench of the QA panel, and compares the inventory with
 * the amounts on screen. The coins and apples held at the start are the base for all later sums,
 * so the steps depend on their order.
 */
using Zumi.Game.Pet.Energies;
using Zumi.Game.Pet.Items;
using Zumi.Game.Presentation.Localizing;

namespace Zumi.Dev.Journeys.Qa;

public static class ItemBenchJourneys
{
    private static Inventory Inventory => Services.Get<Inventory>();

    [Journey]
    public static void AnItemIsBoughtGivenAndUsedOnTheBench(Player player)
    {
        player.IsDevelopmentBuild = true;
        player.Start(Saves.Level10);
        var apple = Inventory.GetItem("apple");
        var (coins, apples) = (Inventory.GetCoins(), Inventory.GetAmount("apple"));
        player.Tap("QaOpener");
        player.Tap("Item Bench");
        player.Sees("apple/Amount", (int)apples);
        player.Sees("apple/Buy", apple.Price);
        player.Wait(.5);
        player.Shot("item-bench");

        player.Tap("apple/Buy");
        player.Tap("apple/Give");
        // Buying costs the price and adds one apple, and giving adds another for nothing: two more
        // apples for one price.
        player.ExpectEqual((coins - apple.Price, apples + 2), (Inventory.GetCoins(), Inventory.GetAmount("apple")));
        player.Sees("apple/Amount", (int)apples + 2);

        player.Tap("apple/Use");
        player.ExpectEqual(apples + 1, Inventory.GetAmount("apple"));
        // With this energy almost at zero the pet takes no apple, so the second use must leave the
        // amount as it was.
        Services.Get<IEnergyService>().SetEnergyValue(EnergyType.Tiredness, .005f);
        player.Tap("apple/Use");
        player.ExpectEqual(apples + 1, Inventory.GetAmount("apple"));

        Services.Get<ILocalization>().CurrentLanguage = "es";
        player.Wait(.3);
        player.Shot("item-bench-es");
        player.PressKey(Key.Back);
        // Back closes the bench alone and leaves the panel's window open beneath it.
        player.Frames(2);
        player.DoesNotSee("apple/Buy");
        player.Sees("QaWindow");
    }
}
