/*
 * Plays the daily offers as a player would: tap a card, then check what the inventory gained and
 * what the card now shows. The journeys start from the save made after the tutorial, and a card's
 * node holds Take while it can be collected and Done when it cannot. Restarts and clock moves
 * between the checks show that a card's state is kept by the game and renewed after a day.
 */
using Zumi.Game.Care.Wishes;
using Zumi.Game.Engagement.Offers;
using Zumi.Game.Engagement.Offers.Views;
using Zumi.Game.Pet.Items;
using Zumi.Game.Presentation.House;

namespace Zumi.Dev.Journeys.Engagement;

public static class OfferJourneys
{
    private static readonly string[] Cards = ["Free", "Foods", "Wish"];

    private static Inventory Inventory => Services.Get<Inventory>();

    /// <summary>
    /// Adds up the amounts of the different foods, so a gift shows as one difference whichever
    /// foods were drawn.
    /// </summary>
    private static double Foods => Inventory.GetAll<FoodItem>().Sum(food => Inventory.GetAmount(food.ItemId));

    [Journey]
    public static void EachOfferPaysOnceADay(Player player)
    {
        player.Start(Saves.AfterTutorial);
        var (coins, foods) = (Inventory.GetCoins(), Foods);
        player.Tap("Offers");
        player.Wait(.7);
        player.Shot("offers");
        // The point is looked up once, before the first tap, so the second tap hits the same spot
        // even if the button is gone by then. Exactly 30 more coins proves that only one tap paid.
        var free = player.PointOf("Free/Take");
        player.Tap(free);
        player.Tap(free);
        player.Wait(2);
        player.TapThroughCelebrations();
        player.ExpectEqual(coins + 30, Inventory.GetCoins());

        player.Tap("Foods/Take");
        // A skipped ad must give nothing and also leave the offer open, since the next tap needs
        // the same Take button.
        player.SkipAd();
        player.ExpectEqual(foods, Foods);
        player.Tap("Foods/Take");
        player.WatchAd();
        player.Wait(.3);
        player.Shot("offers-foods");
        player.Expect(Foods - foods is 3 or 4, "three or four foods");

        // The wish is read before the tap, because its price and item are needed afterwards to
        // work out what should have changed.
        var wish = Services.Get<ZumiWish>().GetCurrentWishItem(ItemType.Food)!;
        double owned = Inventory.GetAmount(wish.ItemId);
        player.Tap("Wish/Take");
        player.Wait(2.5);
        player.ExpectEqual(owned + 1, Inventory.GetAmount(wish.ItemId));
        // The wished food costs half its price, and Math.Round sends a half to the even number: at
        // a price of 25, 12.5 becomes 12, leaving coins + 30 - 12.
        player.ExpectEqual(coins + 30 - Math.Round(wish.Price / 2.0), Inventory.GetCoins());

        player.Restart();
        player.Tap("Offers");
        Array.ForEach(Cards, card => player.Sees($"{card}/Done"));
        player.Wait(.6);
        player.Shot("offers-taken");
        player.MoveClock(TimeSpan.FromHours(24));
        Array.ForEach(Cards, card => player.Sees($"{card}/Take"));
    }

    [Journey]
    public static void TheCoinInTheLobbyIsTheFreeOffer(Player player)
    {
        player.Start(Saves.AfterTutorial);
        player.GoTo(HouseContextEnum.Lobby);
        double coins = Inventory.GetCoins();
        player.Shot("offers-coin");
        var coin = player.PointOf("FreeCoin");
        player.Tap(coin);
        player.Tap(coin);
        player.ExpectEqual(coins + 30, Inventory.GetCoins());
        player.Tap("Offers");
        player.WaitForScreen(DailyOfferView.Name);
        player.Sees("Free/Done");
    }

    [Journey]
    public static void ADamagedOfferIsDrawnAgainAndAnEmptyOneCannotBeTaken(Player player)
    {
        player.Start(Saves.AfterTutorial);
        var offers = Services.Get<DailyOffers>();
        // "[{" is not valid JSON, while "[]" is a valid list with nothing in it. After the restart
        // the first is expected to be replaced by a new offer that can be taken, the second to
        // stay empty and show as done.
        offers.DailyItemInfoDict[DailyItemType.FreeCoin].DAO.ItemConfigsJson = "[{";
        offers.DailyItemInfoDict[DailyItemType.RewardedFruit].DAO.ItemConfigsJson = "[]";
        offers.CollectDailyItem(DailyItemType.ZumiWishPaid);

        player.Restart();
        player.Tap("Offers");
        player.Sees("Free/Take");
        player.Sees("Foods/Done");
    }
}
