/*
 * Drives the pet's needs through the energy service and checks what the player gets to see: icons,
 * complaints, rooms and gains. Journeys set an energy directly as a share from 0 to 1, or let
 * hours pass over a restart, then wait for the house to catch up. View gives access to the pet's
 * animator, whose state names tell which mood it is in or whether it still walks.
 */
using Zumi.Game.Pet.Energies;
using Zumi.Game.Pet.Items;
using Zumi.Game.Pet.View;
using Zumi.Game.Presentation.House;
using Zumi.Game.Presentation.Hud;
using Zumi.Game.Progression.Levels;

namespace Zumi.Dev.Journeys.Pet;

internal static class NeedJourneys
{
    /// <summary>
    /// Looked up at each use, so that it finds the view now on stage, also after a restart or a
    /// change of room.
    /// </summary>
    private static ZumiEntityView View => Stage.Find<ZumiEntityView>()!;

    [Journey]
    public static void ANeedsIconDroopsAsItRunsLowAndStandsUpWhenMet(Player player)
    {
        player.Start(Saves.AfterTutorial);
        var icon = player.Sees("Needs/Hunger/Face/Icon");
        Services.Get<IEnergyService>().SetEnergyValue(EnergyType.Hunger, .05f);
        player.Wait(.5);
        player.Expect(icon.LocalAngles.Z > 10 && icon.LocalScale.X < .9f, "a hungry pet's apple to droop");
        player.Shot("need-drooping");
        Services.Get<IEnergyService>().SetEnergyValue(EnergyType.Hunger, 1);
        // Standing up is animated, so the icon is given time and then allowed a small remainder of
        // tilt and size.
        player.Wait(1.5);
        player.Expect(MathF.Abs(icon.LocalAngles.Z) < 1 && MathF.Abs(icon.LocalScale.X - 1) < .02f, "a fed pet's apple to stand up again");
    }

    [Journey]
    public static void ANeglectedPetShowsEachNeedUntilItIsMet(Player player)
    {
        player.Start(Saves.AfterTutorial);
        player.DoesNotSee("Complaint");
        player.Bench("house-hud");
        player.Restart(after: TimeSpan.FromHours(14));
        player.Sees("Needs/Hunger/Urgent");
        // The same 14 hours don't make tiredness urgent, though it still gets its turn among the
        // moods below.
        player.DoesNotSee("Needs/Tiredness/Urgent");
        player.Hears("zumi_hungry");

        (EnergyType Energy, string State, string Words)[] moods =
        [
            (EnergyType.Hunger, "Mood_Hungry", "My tummy is rumbling!"),
            (EnergyType.Dirt, "Mood_Dirty", "I need a bath!"),
            (EnergyType.Tiredness, "Mood_Tired", "I'm so sleepy..."),
            (EnergyType.Fun, "Mood_Bored", "Shall we play?"),
        ];
        // The pet complains of one need at a time, so the list is in the order its moods come.
        // Meeting a need is what lets the next mood begin; without it the wait for the next state
        // would run out.
        foreach (var (energy, state, words) in moods)
        {
            player.WaitUntil(() => View.Animator.State.Name == state);
            player.Sees("Complaint/Words", words);
            player.Wait(.7);
            player.Shot($"needs-{energy}".ToLowerInvariant());
            Services.Get<IEnergyService>().SetEnergyValue(energy, 1);
            player.Sees($"Needs/{energy}/Rise");
        }

        player.DoesNotSee("Complaint");
        player.ExpectEqual(0, View.Animator.GetLayerWeight("ZumiDirty"));
    }

    [Journey]
    public static void ANeedLeadsToItsRoomAndThenToItsPlace(Player player)
    {
        player.Start(Saves.AfterTutorial);
        // The first tap leads to the room and the second to the tub in it; the third has nowhere
        // further to go and must leave the pet there.
        foreach (var expected in new[] { HouseContextEnum.Bathroom, HouseContextEnum.Bathtub, HouseContextEnum.Bathtub })
        {
            player.Tap("Needs/Dirt");
            player.WaitForPet();
            player.ExpectEqual(expected, player.Context);
            // Arriving is not enough: the walk must end soon, also after the tap that changes no
            // room.
            player.WaitUntil(() => View.Animator.State.Name != "Walk", within: 1);
        }
    }

    [Journey]
    public static void GainsFlyToTheTopBar(Player player)
    {
        player.Start(Saves.AfterTutorial);
        Services.Get<Inventory>().AddCoins(950, Inventory.FlyCoinsEffectId);
        Services.Get<ExperienceProgression>().AddExperience(15, TopBar.ExperienceEffectId);
        // Short enough to catch the gains still in flight; the totals are checked afterwards.
        player.Wait(.9);
        player.Shot("gains-flying");
        // The save's 300 coins and the 950 gained.
        player.Sees("TopBar/Coins", 1250);
        player.Tap("TopBar/Experience");
        player.Sees("Tooltip", "15 / 20");
        player.Wait(1);
        player.Shot("top-bar");
    }
}
