/*
 * Builds the bedtime features and places them in the bedroom and the HUD. InTheHouse adds the
 * sleep button, the dream puzzle, the power-nap card and a shooting star, each made by its own
 * helper. The helpers look up rooms, cameras and HUD buttons while building, so those must exist
 * already. Sleep and dream go on the house itself, while the card and the star are limited to the
 * bed context.
 */
using Zumi.Engine.Particles;
using Zumi.Game.Care.Dream;
using Zumi.Game.Pet.Energies;
using Zumi.Game.Pet.View;
using Zumi.Game.Presentation.Feedback.Flights;
using Zumi.Game.Presentation.House;
using Zumi.Game.Presentation.House.Movers;
using Zumi.Game.Presentation.House.Rooms;
using Zumi.Game.Presentation.Identifiers;

namespace Zumi.Game.Care.Sleep;

/// <summary>Puts sleep, the power-nap charges and the dream into the bedroom.</summary>
internal static class BedtimePiece
{
    /// <summary>
    /// Sets both the number of moons on the card and the free naps given to PowerNapUI, so the two
    /// stay equal.
    /// </summary>
    private const int Charges = 3;
    private const string DreamEffectId = "Zumi_DreamToHUD";

    [HousePiece]
    public static void InTheHouse(HouseSet house)
    {
        // The dream asks whether the pet is asleep, so sleep must hear of a change first.
        house.Add(Sleep(house));
        house.Add(Dream(house));
        // The card hangs in the HUD rather than in the room, so OnlyIn is what ties it to the bed.
        house.Hud.Activity.Add(house.OnlyIn(NapCard(), HouseContextEnum.Bed));
        house.Room(HouseContextEnum.Bed).Add(house.OnlyIn(Stars(house.Room(HouseContextEnum.Bed).Position), HouseContextEnum.Bed));
    }

    // Across the upper half of the bed's view, in front of the night's tint so that it shines; it keeps facing the room.
    private static Node Stars(Vector3 room)
    {
        var star = new Node("ShootingStar", Model.Build("intro/falling-star"), new ParticleEmitter("intro/stardust")).Scaled(.4f);
        var mover = new MoveToTargetConstantSpeed { ObjectTransform = star, Speed = 1.2f, MaxTransitionTime = 6, RotationSpeed = 0 };
        // The path runs 2.8 to the right and .5 down. Its ends are worked out from the room's
        // position now, so a room moved later would leave the path behind.
        return new Node("Stars", star, mover, new ShootingStars { Mover = mover, Star = star, From = room + new Vector3(-2.7f, 4.3f, -2), To = room + new Vector3(.1f, 3.8f, -2) });
    }

    private static SleepButton Sleep(HouseSet house)
    {
        var bedroom = house.Room(HouseContextEnum.Bed);
        // The dust below has sorting order 11 against 10 here, so it is drawn over the tint.
        var night = new SpriteRenderer { Color = Color.Hex(0x1C14A0).WithAlpha(.4f), Size = new Vector2(7, 14), SortingOrder = 10 };
        return new SleepButton
        {
            SleepingActivity = Content.Load<ActionEnergyOverTimeConfig>($"{ActionEnergyOverTimeConfig.Bundle}/Sleeping"),
            ZumiView = house.PetModel.Get<ZumiEntityView>(),
            SleepOverlay = bedroom.Add(new Node("Night", night, new Animator("dream/night")).At(-1.4f, 4, -1.5f).Hidden()),
            SleepParticle = bedroom.Add(new Node("SleepDust", new ParticleEmitter("dream/dust") { SortingOrder = 11 }).At(-1.4f, 3, 0).Hidden()),
            SleepSoundName = "zumi_sleep_loop",
        };
    }

    private static Node Dream(HouseSet house)
    {
        // The enum's name is part of the path, so renaming either the energy type or the HUD node
        // breaks the lookup.
        var button = house.Hud.Bottom.Child($"Needs/{EnergyType.Tiredness}");
        // The flight and the puzzle share DreamEffectId, which is how the puzzle's reward finds
        // the icon that flies to the Tiredness button.
        house.Hud.Overlay.Add(Flight.Of("icons/sleep", DreamEffectId, button));

        var (completed, placed) = (new ObjectIdentifier("Dream_Completed"), new ObjectIdentifier("Dream_SlotCompleted"));
        var puzzle = new DreamPuzzle { EnergyCurrencyToHudFeedbackId = DreamEffectId, OnDreamCompleted = completed, OnCompletedSlot = placed };
        var camera = house.CameraOf(HouseContextEnum.BedroomPowerNap).Node;
        // Placed 7 in front of the power-nap camera along z, from where the camera stands during
        // building.
        return new Node("Dream", puzzle, new Node("Completed", completed), new Node("Placed", placed)).At(camera.Position + new Vector3(0, 0, 7));
    }

    private static Node NapCard()
    {
        // Each moon fills from the bottom up over a faint lilac copy of the same icon, so an empty
        // charge still shows its outline.
        var moons = Enumerable.Range(0, Charges).Select(_ => Kit.Picture("icons/sleep", 84).Change<Image>(image => image.FillMode = FillMode.BottomToTop));
        // The array makes the moons once. Select runs anew on each pass, so without it the card
        // and PowerNapUI would hold different images.
        var fills = moons.Select(moon => moon.Get<Image>()).ToArray();
        var slots = fills.Select(fill => Kit.Group("Charge", Kit.Picture("icons/sleep", 84).Tinted(Palette.Lilac.WithAlpha(.35f)), fill.Node));
        var timer = Kit.Row(Kit.Picture("icons/clock", 44), Kit.Text(out var timerText, size: 38).Wide(170)).Gap(8).Named("NapTimer");
        var nap = Kit.Button("powernap_title", ButtonType.Default, icon: "icons/bolt", size: ButtonHierarchy.Secondary).Named("PowerNap");
        var ad = Kit.AdButton("power_nap", key: "powernap_refill", size: ButtonHierarchy.Secondary);
        var view = new PowerNapUI
        {
            TimerText = timerText,
            PowerNapButton = nap.Get<Button>(),
            RewardAdButton = ad.Get<RewardedAdButton>(),
            FillImagesPowerNapCount = fills,
            FreePowerNaps = Charges,
        };
        // Slots is also lazy and is spread only here; a second pass would build new groups around
        // the same fill nodes.
        var counter = Kit.Column(Kit.Row([.. slots]).Gap(4), timer).Gap(0).Grows();
        return Kit.Strip(counter, nap.Wide(500).With(new ObjectIdentifier("Bed_PowerNap")), ad.Wide(500), view)
            .Named("NapCard").FullWidth(96).Tall(190).At(Anchor.Bottom, y: 300);
    }
}
