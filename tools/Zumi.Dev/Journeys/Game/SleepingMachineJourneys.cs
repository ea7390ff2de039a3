using Zumi.Dev.Journeys.Care;
using Zumi.Game.Arcade.Session;
using Zumi.Game.Care.Sleep;
using Zumi.Game.Pet;
using Zumi.Game.Pet.Energies;
using Zumi.Game.Pet.Items;
using static Zumi.Game.Presentation.House.HouseContextEnum;

namespace Zumi.Dev.Journeys.Game;

/// <summary>
/// A laptop shut with the game open wakes to a game that lived the hours it slept, as one closed and started again would have, and
/// to a run that waits behind its pause as after any absence.
/// </summary>
public static class SleepingMachineJourneys
{
    private const string Minigame = "minigame_timer_memory";
    private const string Resume = $"{MinigameAdapterService.ExitPopup}/Resume";

    private static readonly TimeSpan AnHour = TimeSpan.FromHours(1);

    private static IEnergyService Energies => Services.Get<IEnergyService>();

    [Journey]
    public static void AnHourAsleepAgesThePetAsAnHourClosedDoes(Player player)
    {
        player.Start(Saves.AfterTutorial);
        var before = Needs();
        player.Restart(after: AnHour);
        var closed = Needs();
        player.ShutTheLid(AnHour);
        var asleep = Needs();

        var lost = Enum.GetValues<EnergyType>().Select(need => (need, closed: before[need] - closed[need], asleep: closed[need] - asleep[need]));
        foreach (var (need, whileClosed, whileAsleep) in lost)
        {
            player.Expect(whileClosed > 2 && MathF.Abs(whileClosed - whileAsleep) < .5f, $"{need} to fall alike, closed {whileClosed:0.00}, asleep {whileAsleep:0.00}");
        }

        player.Expect(player.HasLogged("The machine slept for 01:00:00"), "the sleep to be logged");
    }

    [Journey]
    public static void ANightAsleepInBedRestsThePetAndBringsBackACharge(Player player)
    {
        player.Start(Saves.AfterTutorial);
        CareSetup.SetNeed(EnergyType.Tiredness, 20);
        Services.Get<Inventory>().SetItemQuantity(PowerNapUI.ItemId, 0);
        player.GoTo(Bed);
        player.WaitForPet();
        player.SeesText("01:59:5");
        var hunger = CareSetup.Need(EnergyType.Hunger);

        player.ShutTheLid(TimeSpan.FromHours(8));
        player.Wait(2);

        player.Expect(player.Context == Bed && Services.Get<ZumiEntity>().HasStatus(ZumiStatus.Sleeping), "the pet to sleep on in its bed");
        player.ExpectEqual(100f, CareSetup.Need(EnergyType.Tiredness));
        player.Expect(CareSetup.Need(EnergyType.Hunger) < hunger - 10, "eight hours of hunger");
        player.ExpectEqual(1, (int)Services.Get<Inventory>().GetAmount(PowerNapUI.ItemId));
        player.SeesText("01:59:5");
    }

    [Journey]
    public static void ARunFoundAfterASleepWaitsBehindItsPause(Player player)
    {
        player.Start(Saves.AfterTutorial);
        player.StartMinigame(Minigame);
        player.PlayFor(2);
        var (score, played) = (player.Run.Score, player.Run.Time);

        player.ShutTheLid(TimeSpan.FromHours(3));
        player.Wait(1);

        player.Expect(!player.IsRunOver && player.Session.IsMinigamePaused, "the run to wait behind its pause");
        player.ExpectEqual((score, played), (player.Run.Score, player.Run.Time));
        player.Tap(Resume);
        player.PlayFor(3);
        player.Expect(player.Run.Time > played + 2, $"play to go on after the pause, but {player.Run.Time - played:0.0} s of it were played");
    }

    /// <summary>A stall of a few seconds, or a sleep shorter than one, is no absence: play goes on where it was.</summary>
    [JourneyTable]
    public static IEnumerable<Journey> AMomentLostIsNoAbsence() =>
    [
        new("game", "AStallOfSecondsLeavesARunPlaying", player => PlaysOnThrough(player, () => player.MoveClock(TimeSpan.FromSeconds(4)))),
        new("game", "ASleepOfAMomentLeavesARunPlaying", player => PlaysOnThrough(player, () => player.ShutTheLid(TimeSpan.FromSeconds(.5)))),
    ];

    /// <summary>
    /// A clock set back in a sleep is what it is with the machine awake: the date waits until it catches up, so no countdown nor day
    /// is paid twice, while the pet lives the hours that the machine slept.
    /// </summary>
    [Journey]
    public static void AClockSetBackInASleepPaysNothingTwice(Player player)
    {
        player.Start(Saves.AfterTutorial);
        var (offers, hunger) = (NewOffersIn(), CareSetup.Need(EnergyType.Hunger));

        player.ShutTheLid(TimeSpan.FromHours(3), clockMoved: TimeSpan.FromHours(-5));
        player.Wait(2);

        player.Expect(player.HasLogged("no time passes until it catches up"), "the clock set back to be logged");
        player.Expect((offers - NewOffersIn()).Duration() < TimeSpan.FromSeconds(10), $"the offers to wait, {offers} then {NewOffersIn()}");
        player.Expect(hunger - CareSetup.Need(EnergyType.Hunger) > 10, "three hours of hunger");
    }

    private static void PlaysOnThrough(Player player, Action gap)
    {
        player.Start(Saves.AfterTutorial);
        player.StartMinigame(Minigame);
        player.PlayFor(2);
        var played = player.Run.Time;
        gap();
        player.Expect(!player.Session.IsMinigamePaused, "the run to play on");
        player.PlayFor(2);
        player.Expect(player.Run.Time > played + 1.5, $"play to go on, but {player.Run.Time - played:0.0} s of it were played");
        player.DoesNotSee(Resume);
    }

    private static Dictionary<EnergyType, float> Needs() => Enum.GetValues<EnergyType>().ToDictionary(need => need, Energies.GetEnergyAmount);

    private static TimeSpan NewOffersIn() => Services.Get<RealWorldClocks>().GetClock("dailyOffers")!.RemainingTime;
}
