using Zumi.Dev.Journeys.Care;
using Zumi.Game.Engagement.AdPass.Views;
using Zumi.Game.Pet.Energies;
using Zumi.Game.Pet.Items;
using Zumi.Game.Presentation.House;

namespace Zumi.Dev.Journeys.Game;

public static class ClockJourneys
{
    /// <summary>A day back, the real time, three days on, a month back: only the three days that really passed pay, once.</summary>
    [Journey]
    public static void AClockSetBackAndForthPaysOnlyForTimeThatPassed(Player player)
    {
        player.Start(Saves.AfterTutorial);
        var now = player.Clock.UtcNow;
        TakeTheDailyGifts(player);
        var (coins, hunger) = (Coins, CareSetup.Need(EnergyType.Hunger));

        StartAt(player, now.AddDays(-1));
        ExpectNoDailyGift(player);
        player.Expect(player.HasLogged("no time passes until it catches up"), "the clock set back to be logged");

        StartAt(player, now.AddMinutes(5));
        ExpectNoDailyGift(player);
        player.Expect(hunger - CareSetup.Need(EnergyType.Hunger) < 1, "five minutes of hunger, not a day of it");
        player.ExpectEqual(coins, Coins);

        StartAt(player, now.AddDays(3));
        TakeTheDailyGifts(player);
        var coinsOnTheThirdDay = Coins;
        player.Expect(coinsOnTheThirdDay > coins, "the gifts of a new day");

        StartAt(player, now.AddDays(-27));
        ExpectNoDailyGift(player);
        player.ExpectEqual(coinsOnTheThirdDay, Coins);
    }

    private static double Coins => Services.Get<Inventory>().GetCoins();

    private static void StartAt(Player player, DateTime utc)
    {
        player.Quit();
        player.Clock.UtcNow = utc;
        player.Launch();
        player.WaitForHouse();
        player.TapThroughCelebrations();
    }

    private static void TakeTheDailyGifts(Player player)
    {
        var coins = Coins;
        player.GoTo(HouseContextEnum.Lobby);
        player.Tap("FreeCoin");
        player.WaitUntil(() => Coins > coins);
        player.Tap("AdPass");
        player.Tap("CollectFree");
        player.TapThroughCelebrations();
        player.Tap("Close");
        player.WaitUntilClosed(AdPassPopup.Name);
    }

    private static void ExpectNoDailyGift(Player player)
    {
        player.GoTo(HouseContextEnum.Lobby);
        player.DoesNotSee("FreeCoin");
        player.Tap("AdPass");
        player.WaitForScreen(AdPassPopup.Name);
        player.DoesNotSee("CollectFree");
        player.Tap("Close");
        player.WaitUntilClosed(AdPassPopup.Name);
    }
}
