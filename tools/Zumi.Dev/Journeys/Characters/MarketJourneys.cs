/*
 * Plays the trade with the market sellers, mostly with Pepa: walk up, see the offer, buy, come
 * back. An offer stays the same until it is bought; after that she only says that she has sold
 * out, until hours have passed and she brings a new one. The journeys move the clock or restart
 * the game at awkward moments, and check the coins and the offer on the other side. Prices are
 * read from the Buy button, so the checks do not depend on fixed amounts.
 */
using Zumi.Game.Characters.Service;
using Zumi.Game.Pet.Items;
using Zumi.Game.Pet.Shop.Screens;
using Zumi.Game.Presentation.Localizing;
using Zumi.Game.Progression.Rewards;

namespace Zumi.Dev.Journeys.Characters;

public static class MarketJourneys
{
    private const string Pepa = "Features/pepa";
    private const string Offer = "pepa/Market/Products/Product";
    private const string Buy = "pepa/Market/Buy";

    private static Inventory Inventory => Services.Get<Inventory>();

    /// <summary>
    /// Uses the camera as it stands at the call, so the point is good only until the view moves;
    /// take it right before the tap.
    /// </summary>
    private static Vector2 OnScreen(Vector3 point)
    {
        var seen = Camera.Main!.WorldToScreen(point);
        return new Vector2(seen.X, seen.Y);
    }

    /// <summary>Goes out to Pepa and waits until her offer has opened.</summary>
    private static void VisitPepa(Player player)
    {
        player.GoOutside();
        player.WalkTo(Pepa);
        player.Sees(Offer);
        player.Wait(.6);
    }

    [Journey]
    public static void ASellerSellsOnceAVisitAndBringsSomethingNewNextTime(Player player)
    {
        player.Start(Saves.AfterTutorial);
        player.Sees("Sellers/pepa/Picture");
        player.Sees("Sellers/Tag");
        player.Shot("sellers-at-home");
        // Brings the balance to exactly 5, too little for her offer: with 40 coins it adds -35.
        // The multiplier is off so that the difference arrives unchanged.
        Inventory.AddCoins(5 - (int)Inventory.GetCoins(), applyMultiplier: false);
        player.GoOutside();
        player.LookAt(new Vector3(0, 0, -9));
        player.Sees("pepa/Offer");
        player.Sees("lana/Offer");
        player.Shot("sellers");

        player.WalkTo(Pepa);
        player.Hears("npc_pepa_voice");
        player.Sees(Offer);
        player.Wait(.6);
        player.Shot("market-offer");
        player.Bench("market-offer");
        // The small balloon that calls from afar must give way once the market itself is open.
        player.DoesNotSee("pepa/Offer");
        player.Tap(Buy);
        player.WaitForScreen(NotEnoughCurrencyPopup.Name);
        player.Wait(.6);
        player.Shot("not-enough-coins");
        player.PressKey(Key.Back);
        player.WaitUntilClosed(NotEnoughCurrencyPopup.Name);

        // Away and back again: the same offer, with its pictures once.
        player.Tap(OnScreen(new Vector3(0, 0, -5)));
        player.Wait(1.5);
        player.WalkTo(Pepa);
        player.Wait(.6);
        var offered = Services.Get<INPCsService>().Products.ProductsPersistence.GetSellingProduct("pepa");
        // Counts the pictures against the stored products. If opening again added to the old ones,
        // three products would show six pictures.
        player.ExpectEqual(offered.Count, player.Sees(Offer).Parent!.Children.Count);

        Inventory.AddCoins(500, applyMultiplier: false);
        // Both are read after the top-up and before the tap. The button's text has to be a bare
        // number for the parse.
        var (coins, price) = (Inventory.GetCoins(), int.Parse(player.TextOf(Buy)));
        // Both taps go to the same remembered spot, and the balance below must have fallen by one
        // price, not two.
        var button = player.PointOf(Buy);
        player.Tap(button);
        player.Tap(button);
        player.WaitForScreen(RewardsService.RewardsPopupName);
        player.Hears("market_bought");
        player.ExpectEqual(coins - price, Inventory.GetCoins());
        player.Wait(1.5);
        player.Shot("market-rewards");
        player.WaitUntilClosed(RewardsService.RewardsPopupName);
        // Asked again once the popup has closed, so that handing out the rewards does not change
        // the coins either.
        player.ExpectEqual(coins - price, Inventory.GetCoins());
        player.SeesText("Enjoy every bite!");

        player.Tap(OnScreen(new Vector3(0, 0, -5)));
        player.Wait(1.5);
        player.WalkTo(Pepa);
        player.SeesText("That was my last basket. I'll bring more next time!");
        player.DoesNotSee(Offer);
        player.GoHome();
        // At home only a seller with something to sell is pictured, so Pepa is gone while Lana
        // remains.
        player.DoesNotSee("Sellers/pepa/Picture");
        player.Sees("Sellers/lana/Picture");

        // Four hours are enough for her return, and the picture at home must show it before the
        // player goes out.
        player.MoveClock(TimeSpan.FromHours(4));
        player.Sees("Sellers/pepa/Picture");
        player.GoOutside();
        player.WalkTo(Pepa);
        player.Sees(Offer);
        player.Sees(Buy);
    }

    [Journey]
    public static void APaidOfferIsNotMadeAgainAfterAQuitDuringTheRewards(Player player)
    {
        player.Start(Saves.AfterTutorial);
        Inventory.AddCoins(500, applyMultiplier: false);
        VisitPepa(player);
        // The balance to expect is worked out before the tap, because the button may be gone
        // afterwards.
        var coins = Inventory.GetCoins() - int.Parse(player.TextOf(Buy));
        player.Tap(Buy);
        player.WaitForScreen(RewardsService.RewardsPopupName);

        // Quits with the rewards still on the screen. By then both the payment and the sold-out
        // state must be stored, or she would sell the same offer again or the coins would come
        // back.
        player.Restart();
        player.ExpectEqual(coins, Inventory.GetCoins());
        player.GoOutside();
        player.WalkTo(Pepa);
        player.SeesText("That was my last basket. I'll bring more next time!");
        // Her sold-out line was seen just before, so her balloon is up and a Buy button would have
        // had its chance to show.
        player.DoesNotSee(Buy, within: 1);
    }

    [Journey]
    public static void ASellerWhoCameBackWhileTheGameWasClosedHasSomethingNew(Player player)
    {
        player.Start(Saves.AfterTutorial);
        Inventory.AddCoins(500, applyMultiplier: false);
        VisitPepa(player);
        player.Tap(Buy);
        player.TakePrize();

        // She comes back while the player stands by her: the new offer waits until she is off the screen, and a quit is such a moment.
        player.MoveClock(TimeSpan.FromHours(4));
        player.SeesText("Enjoy every bite!");
        player.DoesNotSee(Buy, within: 1);
        player.Restart();
        VisitPepa(player);
        player.Tap(Buy);
        player.TakePrize();

        // Here the hours pass between two sessions instead of under a running clock, and the
        // language is set before the visit so that the offer opens in Spanish.
        player.Restart(after: TimeSpan.FromHours(9));
        Localization.Instance.CurrentLanguage = "es";
        VisitPepa(player);
        player.Shot("market-offer-es");
        // Takes all the coins away, so that the next tap on Buy must open the popup.
        Inventory.AddCoins(-(int)Inventory.GetCoins(), applyMultiplier: false);
        player.Tap(Buy);
        player.WaitForScreen(NotEnoughCurrencyPopup.Name);
        player.Wait(.6);
        player.Shot("not-enough-coins-es");
        player.PressKey(Key.Back);
        player.WaitUntilClosed(NotEnoughCurrencyPopup.Name);

        player.WalkTo("Features/lana");
        player.Sees("lana/Market/Products/Product");
        player.Wait(.6);
        player.Shot("lana-offer-es");
    }
}
