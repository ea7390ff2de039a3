using Zumi.Dev.Journeys.Care;
using Zumi.Game.Engagement.AdPass.Views;
using Zumi.Game.Pet.Energies;
using Zumi.Game.Pet.Items;
using Zumi.Game.Presentation.House;
using Zumi.Game.Presentation.SaveTrouble;

namespace Zumi.Dev.Journeys.Game;

public static class ClockJourneys
{
    /// <summary>Half a day back, the real time, three days on, a month back: only the three days that really passed pay, once.</summary>
    [Journey]
    public static void AClockSetBackAndForthPaysOnlyForTimeThatPassed(Player player)
    {
        player.Start(Saves.AfterTutorial);
        var now = player.Clock.UtcNow;
        TakeTheDailyGifts(player);
        var (coins, hunger) = (Coins, CareSetup.Need(EnergyType.Hunger));

        StartAt(player, now.AddHours(-12));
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
        TakeTheWordOfACorrection(player);
        ExpectNoDailyGift(player);
        player.ExpectEqual(coinsOnTheThirdDay, Coins);
    }

    /// <summary>
    /// A start with the clock a year ahead and then at the real time: the game says once that it has corrected for the clock, each
    /// countdown goes on from what it had left, and no day is paid twice nor held back for a year.
    /// </summary>
    [Journey]
    public static void AClockAYearAheadForOneStartStopsNothing(Player player)
    {
        player.Start(Saves.AfterTutorial);
        var now = player.Clock.UtcNow;
        TakeTheDailyGifts(player);

        StartAt(player, now.AddDays(365));
        TakeTheDailyGifts(player);
        var (coins, left) = (Coins, NewOffersIn());

        // The real time again, an hour on: the wrong year is undone, and the hour was never seen.
        StartAt(player, now.AddHours(1));
        TakeTheWordOfACorrection(player);
        ExpectNoDailyGift(player);
        ExpectNear(player, left, NewOffersIn());
        var ticking = NewOffersIn();
        player.Wait(10);
        player.Expect(ticking - NewOffersIn() >= TimeSpan.FromSeconds(9), "the countdown to go on");

        // Time away counts again, and the next day comes when the countdown ends, not in a year.
        StartAt(player, now.AddHours(1) + ticking + TimeSpan.FromMinutes(5));
        player.DoesNotSee(ClockCorrectedPopup.Name);
        TakeTheDailyGifts(player);
        player.Expect(Coins > coins, "the gifts of the next day");
    }

    /// <summary>A clock set back twice in a moment, each time by days: the game says so once, and one tap closes what it said.</summary>
    [Journey]
    public static void AClockSetBackTwiceInAMomentIsToldOnce(Player player)
    {
        player.Start(Saves.AfterTutorial);
        var now = player.Clock.UtcNow;
        TakeTheDailyGifts(player);

        player.Clock.UtcNow = now.AddDays(-3);
        player.Wait(1.5);
        player.Clock.UtcNow = now.AddDays(-6);
        player.Wait(1.5);
        player.ExpectEqual(2, Time.ClockCorrections);
        TakeTheWordOfACorrection(player);
        player.Wait(2);
        player.DoesNotSee(ClockCorrectedPopup.Name);
    }

    /// <summary>A start with the clock a year behind and then at the real time: the year is not paid, and the half hour between is.</summary>
    [Journey]
    public static void AClockAYearBehindForOneStartPaysNothingTwice(Player player)
    {
        player.Start(Saves.AfterTutorial);
        var now = player.Clock.UtcNow;
        TakeTheDailyGifts(player);
        var (coins, hunger, left) = (Coins, CareSetup.Need(EnergyType.Hunger), NewOffersIn());

        StartAt(player, now.AddDays(-365));
        TakeTheWordOfACorrection(player);
        ExpectNoDailyGift(player);
        ExpectNear(player, left, NewOffersIn());

        StartAt(player, now.AddMinutes(30));
        player.DoesNotSee(ClockCorrectedPopup.Name);
        ExpectNoDailyGift(player);
        ExpectNear(player, left - TimeSpan.FromMinutes(30), NewOffersIn());
        player.Expect(hunger - CareSetup.Need(EnergyType.Hunger) < 5, "half an hour of hunger, not a year of it");
        player.ExpectEqual(coins, Coins);
    }

    private static double Coins => Services.Get<Inventory>().GetCoins();

    private static TimeSpan NewOffersIn() => Services.Get<RealWorldClocks>().GetClock("dailyOffers")!.RemainingTime;

    private static void ExpectNear(Player player, TimeSpan expected, TimeSpan left) =>
        player.Expect((expected - left).Duration() < TimeSpan.FromMinutes(2), $"the offers' countdown to read about {expected}, not {left}");

    private static void TakeTheWordOfACorrection(Player player)
    {
        player.WaitForScreen(ClockCorrectedPopup.Name);
        player.Shot("clock-corrected");
        player.Tap("Okay");
        player.WaitUntilClosed(ClockCorrectedPopup.Name);
    }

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
