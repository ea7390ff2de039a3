/*
 * Puts a tired pet to bed and checks its sleep, the dream puzzle behind the power nap, the nap
 * charges and the shooting stars. Each journey starts with GoToBedTired, from which the pet sleeps
 * with three charges in stock. Solving the whole dream spends a charge and restores rest; time
 * away, time in play or an ad brings charges back. The properties read the services anew at each
 * use, so they stay right after a Restart.
 */
using Zumi.Game.Care.Dream;
using Zumi.Game.Care.Sleep;
using Zumi.Game.Pet;
using Zumi.Game.Pet.Energies;
using Zumi.Game.Pet.Items;
using static Zumi.Game.Presentation.House.HouseContextEnum;

namespace Zumi.Dev.Journeys.Care;

public static class SleepJourneys
{
    private static IEnergyService Energies => Services.Get<IEnergyService>();

    private static float Rest => Energies.GetEnergyAmount(EnergyType.Tiredness);

    private static int Charges => (int)Services.Get<Inventory>().GetAmount(PowerNapUI.ItemId);

    private static bool IsAsleep => Services.Get<ZumiEntity>().HasStatus(ZumiStatus.Sleeping);

    [Journey]
    public static void ANightInBedRestsThePetWhileTheGameIsClosed(Player player)
    {
        GoToBedTired(player);
        player.Sees("Night");
        player.Wait(1);
        player.Shot("asleep");
        player.Bench("bed");
        var hunger = Energies.GetEnergyAmount(EnergyType.Hunger);

        player.Restart(after: TimeSpan.FromHours(8));
        // Eight hours away fill rest to exactly 100 while hunger still drops, and the pet is found
        // asleep in bed. The nap below is then refused with a popup.
        player.Expect(player.Context == Bed && IsAsleep && Rest == 100 && Energies.GetEnergyAmount(EnergyType.Hunger) < hunger);
        player.Tap("PowerNap");
        player.SeesText("full of energy");
        player.Wait(.6);
        player.Shot("nap-unavailable");
        player.Tap("Okay");
        player.WaitUntilClosed(PowerNapUnavailablePopup.Name);
        // The sleep sound is a loop, so it must have been started only once.
        player.ExpectEqual(1, player.TimesHeard("zumi_sleep_loop"));

        player.Tap("RoomBack");
        player.DoesNotSee("Night");
        player.Expect(!IsAsleep && !Energies.HasActivity("Sleeping"));
    }

    [Journey]
    public static void AFinishedDreamRestsThePetAndCostsACharge(Player player)
    {
        GoToBedTired(player);
        player.Tap("PowerNap");
        player.SolveDream(pieces: 1);
        var waiting = player.PointOf("Piece1");
        // Piece 1 belongs in another slot: the drop must sound as a mistake and send the piece
        // back to within 20 units of where it waited.
        player.Drag(waiting, player.PointOf("Slot2"));
        player.Hears("powernap_piece_mistake");
        player.Expect(Vector2.Distance(player.PointOf("Piece1"), waiting) < 20);
        player.Wait(.6);
        player.Shot("dream");
        player.Bench("dream", () => player.Wait(2));

        player.SolveDream();
        // Rest goes from 20 to just over 95, not to a full 100, and one of the three charges is
        // gone.
        player.Expect(Rest is >= 95 and < 96 && Charges == 2);
        player.Wait(.9);
        player.Expect(
            Stage.All<DreamPiece>().All(piece => piece.SpriteRenderer.Color.A > .9f),
            "the pieces to stay in the finished dream");
        player.Expect(Stage.All<DreamPiece>().All(piece => !piece.Node.Child("Look/Rim").IsLive), "no white edges left round the placed pieces");
        player.Shot("dream-revealed");
        // The dream closes by itself after its reveal and returns the pet to bed.
        player.WaitUntil(() => player.Context == Bed, within: 3.3);
        // Ends at the tens of seconds, so it fits a two-hour countdown in its first ten seconds,
        // whatever the exact second.
        player.SeesText("01:59:5");
        player.WaitForPet();
        player.Shot("nap-timer");
    }

    [Journey]
    public static void LeavingADreamCostsNothingAndEndsItsReveal(Player player)
    {
        GoToBedTired(player);
        player.Tap("PowerNap");
        player.SolveDream(pieces: 1);
        player.Restart();
        // A restart halfway drops the puzzle: no piece is left and no charge is spent.
        player.Expect(player.Context == Bed && IsAsleep && Charges == 3 && !player.CanSee("Piece0"));

        player.Tap("PowerNap");
        player.SolveDream();
        player.Tap("RoomBack");
        // Longer than a reveal takes to finish, so a leftover return to bed or other late step
        // would show in the room checked next.
        player.Wait(5);
        player.ExpectEqual(Bed, player.Context);
    }

    [Journey]
    public static void ChargesComeBackOneForEachAbsenceOrForAnAd(Player player)
    {
        GoToBedTired(player);
        Services.Get<Inventory>().SetItemQuantity(PowerNapUI.ItemId, 0);
        player.Wait(1);
        player.Shot("nap-ad");
        player.Tap("NapCard/WatchAd");
        player.WatchAd();
        player.Sees("PowerNap");
        player.ExpectEqual(1, Charges);

        player.Restart(after: TimeSpan.FromHours(5));
        player.SeesText("01:59:5");
        // Five hours would hold two of the two-hour waits, yet an absence gives only one charge,
        // and a fresh countdown starts.
        player.ExpectEqual(2, Charges);
        player.MoveClock(TimeSpan.FromHours(2));
        player.DoesNotSee("NapTimer");
        player.Wait(2);
        // With the game open, the countdown's end gives the third charge, and no new timer
        // appears.
        player.ExpectEqual(3, Charges);
    }

    [Journey]
    public static void StarsGlideOverTheSleepingPetAtOneSteadyPace(Player player)
    {
        GoToBedTired(player);
        var star = Stage.All<ShootingStars>().Single().Star;
        player.WaitUntil(() => star.IsLive, within: 12);
        player.Hears("shooting_star", within: .2);
        player.Wait(.8);
        var first = star.Position;
        player.Wait(.5);
        var halfway = Vector3.Distance(first, star.Position);
        player.Shot("shooting-star");
        player.Wait(.5);
        // At a steady pace in a straight line, the whole second covers twice the first half: 1.5
        // and then 3.0 gives 3.0 / 2 = 1.5. Rounding to one decimal absorbs small differences
        // between frames.
        player.ExpectEqual(MathF.Round(halfway, 1), MathF.Round(Vector3.Distance(first, star.Position) / 2, 1));
        player.WaitUntil(() => !star.IsLive, within: 4);

        player.Tap("RoomBack");
        player.WaitForPet();
        var heard = player.TimesHeard("shooting_star");
        // As long as the first star was given to appear, so a star still running after the pet got
        // up would be heard.
        player.Wait(12);
        player.ExpectEqual(heard, player.TimesHeard("shooting_star"));
    }

    private static void GoToBedTired(Player player)
    {
        player.Start(Saves.AfterTutorial);
        // This call takes a share from 0 to 1, while Rest reads 0 to 100: .2 is a rest of 20.
        Energies.SetEnergyValue(EnergyType.Tiredness, .2f);
        player.GoTo(Bed);
    }
}
