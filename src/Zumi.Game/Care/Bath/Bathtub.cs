/*
 * Builds the bath's nodes and wires them together; the running bath is then left to Shower. Fill
 * makes the shower head, water, scrub area and foam first, because Shower takes them as required
 * properties, and then groups all but the foam in one activity node at the tub. The foam and a
 * tagged trigger go on the pet itself, and the hints join the tray's controls on the HUD. Water,
 * scrub area and foam start inactive, and Shower switches them as the bath goes on.
 */
using Zumi.Engine.Particles;
using Zumi.Game.Care.Tray;
using Zumi.Game.Pet.View;
using Zumi.Game.Presentation.Gestures;
using Zumi.Game.Presentation.House;
using Zumi.Game.Presentation.House.Rooms;
using Zumi.Game.Presentation.Identifiers;
using Zumi.Game.Presentation.Widgets;

namespace Zumi.Game.Care.Bath;

/// <summary>Runs the bath: the soaps on their bench, the scrub area, the foam and the shower.</summary>
internal static class Bathtub
{
    private const HouseContextEnum Context = HouseContextEnum.Bathtub;
    /// <summary>
    /// A held pointer can add a bubble in each frame, so this lifetime bounds how many there are at
    /// once: with one hit a frame at 60 frames a second, about 48.
    /// </summary>
    private const float BubbleSeconds = .8f;

    /// <summary>From the middle of the tub. Soaps are dragged at the bench's depth, so the scrub area stands there too.</summary>
    private static readonly Vector3 Bench = new(0, .78f, -1.6f);

    private static readonly Vector3 OverPet = new(0, 3.35f, -.1f);

    [HousePiece]
    public static void Fill(HouseSet house)
    {
        var tray = new TraySet("Bath", spacing: .78f, SoapView.Middle);
        var (head, water, scrubArea, foam) = (ShowerHead(), Water(), ScrubArea(), new Foam());
        var shower = new Shower
        {
            Tray = tray,
            ZumiView = house.PetModel.Get<ZumiEntityView>(),
            Foam = foam,
            WashArea = water.Get<WashArea>(),
            BubbleScrathArea = scrubArea.Get<ScratchSpongeArea>(),
            BathShowerIn = head.Get<BathShowerIn>(),
            Tap = new TouchInputGesture { BackGroundTouch = true },
            BathtubGearRenderPropertyBlock = head.Child("Gear").Add(new RenderPropertyBlock()),
            OnBubblesEnd = house.Add(new ObjectIdentifier("onBubblesEnd")),
            OnToggleWaterTurnedOn = house.Add(new ObjectIdentifier("onToggleWaterTurnedOn")),
            OnToggleWaterTurnedOff = house.Add(new ObjectIdentifier("onToggleWaterTurnedOff")),
        };
        var bubbles = new Node("Bubbles", new SpawnSoapBubbles { SoapBubbles = Bubble }, new Follow { CustomTop = house.Pet });
        var activity = new Node("Bath", shower, shower.Tap, tray.Root.At(Bench), head, water, scrubArea, bubbles).At(house.Part("Tub").Position);
        tray.ShopAsked += shower.OpenShopPopup;
        // Hooked up only now because the burst needs the finished activity node. The water's
        // position is read when the splash comes.
        shower.OnSplash += () => ParticleEmitter.Burst("care/splash", activity, house.Part("Tub/Water").Position);

        foam.Root.Active = false;
        house.PetModel.Child("Body").Add(foam.Root);
        // The water knows the pet by this tag; without it WashArea raises neither of its events.
        house.Pet.Add(new Node("Trunk", new SphereCollider { Center = Vector3.Up, IsTrigger = true }) { Tag = WashArea.PetTag });
        house.Add(house.OnlyIn(activity, Context));
        house.Hud.Activity.Add(house.OnlyIn(new Node("BathHud", Hints(shower, tray)).Stretched(), Context));
    }

    private static Node ShowerHead()
    {
        // Starts 3 units to the side of its final place, which BathShowerIn records as the
        // position to go back to.
        var head = Model.Build("care/shower").Named("ShowerHead").At(OverPet + new Vector3(3, 0, 0));
        head.Child("Gear").Add(new ObjectIdentifier("Bath_Gear"));
        return head.With(new BathShowerIn { FinalPosition = OverPet, AnimationTime = .7f, EaseType = Ease.OutCubic });
    }

    private static Node Water() => new Node(
        "ShowerWater",
        new BoxCollider { Center = new Vector3(0, -1.2f, 0), Size = new Vector3(1.4f, 2.4f, 1.4f), IsTrigger = true },
        new WashArea(),
        new ParticleEmitter("care/shower-water"),
        new PlaySoundWhileEnable { SoundName = "bath_water_loop", IsLoop = true })
    { Active = false }.At(OverPet);

    /// <summary>
    /// Bench plus the offset gives (0, 2.28, -1.35), so this thin box spans z -1.4 to -1.3. A soap
    /// held at z -1.6 with its radius of .36 reaches -1.24 and so crosses it. SpawnSoapBubbles
    /// picks its ray hits by the node's name, so AreaName has to stay.
    /// </summary>
    private static Node ScrubArea() => new Node(
        SpawnSoapBubbles.AreaName,
        new BoxCollider { Size = new Vector3(1.7f, 1.4f, .1f), IsTrigger = true },
        new ScratchSpongeArea(),
        new ObjectIdentifier("Bath_ScrubArea"))
    { Active = false }.At(Bench + new Vector3(0, 1.5f, .25f));

    private static Node Bubble()
    {
        var picture = new SpriteRenderer { Sprite = Content.Load<Sprite>("effects/bubble"), Size = new Vector2(.36f) };
        var bubble = new Node("Bubble", new Node("Picture", picture, new Animator("care/bubble")).At(Rng.InCircle().WithZ(0) * .3f));
        bubble.Destroy(BubbleSeconds);
        return bubble;
    }

    private static Node Hints(Shower shower, TraySet tray)
    {
        var hints = new BathHints
        {
            Shower = shower,
            Rub = Hint("bath_hint_rub", "icons/hygiene"),
            Rinse = Hint("bath_hint_rinse", "icons/hand"),
            Stop = Hint("bath_hint_stop", "icons/hand"),
            Shop = tray.Controls.Child("Shop"),
        };
        // The hints hang under the tray's controls, so they disappear whenever Shower turns those
        // off.
        return tray.Controls.With(hints, hints.Rub, hints.Rinse, hints.Stop);
    }

    private static Node Hint(string key, string icon) =>
        Kit.Chip(Kit.Row(Kit.Picture(icon, 84).With(new Animator("animators/pulse")), Kit.Line(key).Outlined()).Padded(10), Palette.Info)
            .Named(key)
            .Hidden()
            .At(Anchor.Bottom, 0, TraySet.RowHeight);
}
