/*
 * Checks what must hold over time and restarts: changes are saved at once, needs drain by the
 * hours away, and the shop's stock stays sound. The journeys act on the services and the database
 * rather than on the screen, and use Restart to make the game load what it has stored. Energies
 * are set as a share from 0 to 1 but read back as an amount from 0 to 100.
 */
using Zumi.Game.Pet;
using Zumi.Game.Pet.Energies;
using Zumi.Game.Pet.Items;
using Zumi.Game.Pet.Shop;
using Zumi.Game.Pet.Shop.Screens;
using Zumi.Game.Presentation.Localizing;
using static Zumi.Game.Pet.Shop.ShopStockShelfType;

namespace Zumi.Dev.Journeys.Pet;

internal static class UpkeepJourneys
{
    private static Inventory Inventory => Services.Get<Inventory>();

    private static IEnergyService Energies => Services.Get<IEnergyService>();

    [Journey]
    public static void QuittingAtOnceLosesNeitherCoinsNorCare(Player player)
    {
        player.Start(Saves.AfterTutorial);
        var coins = Inventory.GetCoins();
        Inventory.AddCoins(-30);
        Inventory.SetItemQuantity("apple", 0);
        Energies.SetEnergyValue(EnergyType.Hunger, .9f);

        // Follows the changes with no wait between, so whatever is not stored as it happens would
        // be lost here.
        player.Restart();

        player.ExpectEqual(coins - 30, Inventory.GetCoins());
        player.ExpectEqual(0, Inventory.GetAmount("apple"));
        player.ExpectEqual(90, MathF.Round(Energies.GetEnergyAmount(EnergyType.Hunger)));
    }

    [Journey]
    public static void TimeAwayDrainsTheNeedsButAClockTurnedBackDoesNot(Player player)
    {
        player.Start(Saves.AfterTutorial);
        Energies.SetEnergyValue(EnergyType.Hunger, 1);
        player.Restart(after: TimeSpan.FromHours(8));
        player.Expect(!Services.Get<ZumiEntity>().HasStatus(ZumiStatus.Hungry));
        player.Restart(after: TimeSpan.FromHours(-3));
        // Eight hours took hunger from 100 to 38. Turning the clock back to the fifth hour must
        // neither drain it further nor give anything back.
        player.ExpectEqual(38, MathF.Round(Energies.GetEnergyAmount(EnergyType.Hunger)));

        // Forward again, the hours that were already lived through drain nothing; the two after them do.
        player.Restart(after: TimeSpan.FromHours(2));
        player.ExpectEqual(38, MathF.Round(Energies.GetEnergyAmount(EnergyType.Hunger)));
        // The clock goes from the seventh hour to the tenth, of which only the two past the eighth
        // are new; they are enough to make the pet hungry.
        player.Restart(after: TimeSpan.FromHours(3));
        player.ExpectEqual(ZumiStatus.Hungry, Services.Get<ZumiEntity>().GetPrimaryStatus());

        // A lower bound lifts an energy already beneath it: .5 must bring the amount up to 50 and
        // end the hunger with it.
        Energies.ActiveEnergies[EnergyType.Hunger].RegisterLowerBound(() => .5f);
        player.Wait(1);
        player.ExpectEqual(50, Energies.GetEnergyAmount(EnergyType.Hunger));
        player.Expect(!Services.Get<ZumiEntity>().HasStatus(ZumiStatus.Hungry));
    }

    [Journey]
    public static void AShelfRowOfAForgottenItemIsDropped(Player player)
    {
        player.Start(Saves.AfterTutorial);
        Services.Get<IDatabaseProvider>().GetDatabase(typeof(ShopStockDAO))
            .InsertDataAsync(new ShopStockDAO { Id = 9000, ItemType = ItemType.Food, ItemId = "turnip", Quantity = 2 });

        player.Restart();

        var rows = player.Finish(Services.Get<IDatabaseProvider>().GetDatabase(typeof(ShopStockDAO)).GetTableAsync<ShopStockDAO>());
        // Asking for some rows keeps a table that was wiped whole from passing as one that only
        // lost the turnip.
        player.Expect(rows.Any() && rows.All(row => row.ItemId != "turnip"));
    }

    [Journey]
    public static void EveryItemComesRoundWithItsNameAndPictures(Player player)
    {
        player.Start(Saves.Everything);
        var (stock, offered) = (Inventory.ShopStock, new HashSet<Item>());
        foreach (var itemType in Enum.GetValues<ItemType>())
        {
            // A round offers only some of the items, so many rounds are gathered in offered until
            // each item should have had its turn.
            for (var round = 0; round < 40; round++)
            {
                stock.Restock(itemType, LowQualityItems);
                stock.Restock(itemType, HighQualityItems);
                Item[] items = [.. stock.GetStockItems(itemType).Select(slot => slot!.Item)];
                // No item may stand in two slots of its type at once, be it on one shelf or across
                // both.
                player.ExpectEqual(items.Length, items.Distinct().Count());
                // Add is true only the first time an item is met, so its name and pictures are
                // looked up once, not in every round.
                foreach (var item in items.Where(offered.Add))
                {
                    player.Expect(Services.Get<ILocalization>().ContainsKey(item.NameKey));
                    Content.Load<Sprite>(PurchaseItem.PictureOf(itemType, item.ItemId, position: 0));
                    Content.Load<Sprite>(PurchaseItem.PictureOf(itemType, item.ItemId, position: 1));
                }
            }
        }

        // Equal counts mean that no item was left out of the rounds, and so none escaped the
        // checks above.
        player.ExpectEqual(Inventory.GetAll<Item>().Count, offered.Count);
    }
}
