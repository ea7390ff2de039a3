/*
 * Checks that the wish table keeps one row for food and one for soap through restarts, and that
 * the shop shows a bubble for a wish. The first journey compares the table with the wishes in
 * play.
 */
using Zumi.Game.Care.Wishes;
using Zumi.Game.Pet.Items;
using static Zumi.Dev.Journeys.Care.CareSetup;

namespace Zumi.Dev.Journeys.Care;

internal static class WishJourneys
{
    private static IDatabase Table => Services.Get<IDatabaseProvider>().GetDatabase(typeof(ZumiWishDAO));

    [Journey]
    public static void EachTypeKeepsItsRowThroughAStartUpRestockAndAnUnknownItem(Player player)
    {
        // Joins the whole table into one text such as "1 apple, 2 sponge", so a missing, extra or
        // swapped row fails as well as a wrong item.
        void ExpectStoredWishes() => player.ExpectEqual(
            $"1 {Wishes.GetCurrentWishItem(ItemType.Food)!.ItemId}, 2 {Wishes.GetCurrentWishItem(ItemType.Soap)!.ItemId}",
            string.Join(", ", player.Finish(Table.GetTableAsync<ZumiWishDAO>()).Select(row => $"{row.Id} {row.ItemId}")));

        player.Start(Saves.AfterTutorial);
        player.Restart(after: TimeSpan.FromDays(2));
        ExpectStoredWishes();

        Table.InsertDataAsync(new ZumiWishDAO { Id = 2, ItemId = "turnip", ItemType = ItemType.Soap });
        player.Restart();
        ExpectStoredWishes();
    }

    [Journey]
    public static void TheShopShowsAWishThatItHasInStock(Player player)
    {
        Visit(player, ItemType.Food, need: 30);
        // The pantry is emptied before the wish is made, so that the wish is chosen with nothing
        // at home.
        Pantry.ClearItensAmount();
        Wishes.GenerateNewWishItem(ItemType.Food);
        player.OpenShop();
        player.Sees("WishBubbles/WishBubble/Item");
        player.Wait(1.5);
        player.Shot("wish-in-shop");
    }
}
