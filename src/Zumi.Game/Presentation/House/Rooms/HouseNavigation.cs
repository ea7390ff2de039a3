/*
 * Builds the controls for getting about from the house layout. TitleRow fills the title strip and
 * adds the swipe; Furniture makes every part listed in Taps lead to its context. Arrows, rails and
 * swipe work from one list of rooms, while the back buttons are built from the views that have a
 * Back.
 */
using Zumi.Game.Presentation.Gestures;
using Zumi.Game.Presentation.House.Controls;
using Zumi.Game.Presentation.House.Reactions;
using Zumi.Game.Presentation.Identifiers;
using Zumi.Game.Presentation.Widgets.Buttons;

namespace Zumi.Game.Presentation.House.Rooms;

/// <summary>How the player gets about: arrows and swipes between rooms, taps on furniture, and the way back from a close-up.</summary>
internal static class HouseNavigation
{
    private const float SignWidth = 460;
    /// <summary>
    /// 460 / 2 + 84 = 314 from the centre of the title row. The back buttons use the left arrow's
    /// spot, which works because a whole room has no Back.
    /// </summary>
    internal const float ButtonOffset = (SignWidth / 2) + 84;
    /// <summary>
    /// Goes with the second leg of the route out of a close-up; the first leg has 0.
    /// </summary>
    private const float CloseUpLeavingSeconds = 1.1f;

    [HousePiece(-90)]
    public static void TitleRow(HouseSet house)
    {
        // RoomOrder builds a new list at each call, so it is read once and shared.
        var rooms = house.Layout.RoomOrder;
        house.Hud.Title.With(Sign(house.Layout), house.OnlyIn(Arrows(rooms), rooms), Back(house));
        house.OnlyIn(house.Hud.LeftRail, rooms);
        house.OnlyIn(house.Hud.RightRail, rooms);
        house.Add(new Node("Swipe", new SwipeGesture { BackGroundTouch = true }, new SwipeToChangeContext { ContextOrder = rooms }));
    }

    [HousePiece(-90)]
    public static void Furniture(HouseSet house)
    {
        foreach (var room in house.Layout.Rooms)
        {
            foreach (var (name, context) in room.Taps)
            {
                // Shines only in the whole room, even for a part that Reach also opens to
                // close-ups.
                house.Tappable(room.Context, name).With(
                    Sensor(house, room, name, context),
                    FromCloseUps(room, name, context),
                    new ShaderAttributeValueByContext { EnabledContexts = [room.Context], ShineIntervalTime = 6 },
                    new ObjectIdentifier($"House_{name}"));
            }
        }
    }

    private static ContextTouchSensor Sensor(HouseSet house, HouseLayout.Room room, string name, HouseContextEnum context)
    {
        // Lists every context but the room's own, so a new enum value is ignored without a change
        // here. Taps from close-ups go through FromCloseUps instead.
        HouseContextEnum[] elsewhere = [.. Enum.GetValues<HouseContextEnum>().Where(other => other != room.Context)];
        if (!room.Gates.TryGetValue(name, out var gate))
        {
            return new ContextTouchSensor { ContextName = context, ContextIgnoreList = elsewhere, ZumiMoveObject = house.Mover };
        }

        // A gated part lets the pet in up to and including Max: with a Max of 80, a level of 80
        // passes and 81 is refused with a sound.
        var sensor = new ContextTouchSensorWithEnergy
        {
            ContextName = context,
            ContextIgnoreList = elsewhere,
            ZumiMoveObject = house.Mover,
            EnergyTypeToEnter = gate.Energy,
            MaxEnergyToEnter = gate.Max,
        };
        sensor.OnRefused += () => Sfx.Play("zumi_refuse");
        return sensor;
    }

    // From a close-up the pet first gets down into the room, and then goes on to what was tapped.
    private static TransitionToContexts? FromCloseUps(HouseLayout.Room room, string name, HouseContextEnum target) =>
        room.Reach.TryGetValue(name, out var closeUps)
            ? new TransitionToContexts
            {
                ContextTransitionDatas =
                [
                    .. closeUps.Select(closeUp => new TransitionToContexts.ContextTransitionData(
                        closeUp, [new(room.Context, 0), new(target, CloseUpLeavingSeconds)])),
                ],
            }
            : null;

    private static Node Sign(HouseLayout layout)
    {
        // Views come first, and ContextNameText takes the first match, so a view's name wins over
        // an entry in OtherNames for the same context.
        var names = new ContextNameText
        {
            ContextNames =
            [
                .. layout.Views.Select(view => new ContextStringConfig(view.Context, view.Name)),
                .. layout.OtherNames.Select(entry => new ContextStringConfig(entry.Key, entry.Value)),
            ],
        };
        var label = Kit.Text("", 52).Named("RoomName").Stretched(new Insets(30, 0, 30, 10)).With(names);
        return new Node("Sign", new Plate { Color = Palette.Panel, Corner = 50 }, label).Sized(SignWidth, 104);
    }

    /// <summary>
    /// Arguments are evaluated in order, so both buttons are assigned before ButtonToCycleContext
    /// reads them; it has to stay last.
    /// </summary>
    private static Node Arrows(List<HouseContextEnum> rooms) => new Node(
        "Arrows",
        Arrow("Left", -1).Out(out Button left),
        Arrow("Right", 1).Out(out Button right),
        new ButtonToCycleContext { ContextOrder = rooms, ButtonLeft = left, ButtonRight = right }).Stretched();

    /// <summary>
    /// The direction mirrors the offset, to -314 or 314. The side names the rest: Left gives
    /// icons/arrow-left, RoomLeft and House_RoomLeft.
    /// </summary>
    private static Node Arrow(string side, int direction) => Kit.IconButton($"icons/arrow-{side.ToLowerInvariant()}")
        .Named($"Room{side}")
        .Pinned(Anchor.Center, direction * ButtonOffset)
        .With(new ObjectIdentifier($"House_Room{side}"));

    private static Node Back(HouseSet house)
    {
        // Splits the views that have a Back by Retrace. For a retracing view only the presence of
        // Back matters here, as its button goes to the previous context. A lookup gives an empty
        // sequence for a missing key, so either group may be empty.
        var closeUps = house.Layout.Views.Where(view => view.Back is not null).ToLookup(view => view.Retrace);
        ContextTransition[] ways = [.. closeUps[false].Select(view => new ContextTransition(view.Context, view.Back!.Value))];
        var back = BackButton().With(new SpecificContextChangeButton { ContextTransitions = ways }, new ObjectIdentifier("House_RoomBack"));
        var retrace = BackButton().With(new GoToPreviousContextButton());
        // Both buttons sit in the same spot, so each is shown only in the contexts of its own
        // group.
        return new Node(
            "Backs",
            house.OnlyIn(back, [.. ways.Select(way => way.FromContext)]),
            house.OnlyIn(retrace, [.. closeUps[true].Select(view => view.Context)])).Stretched();
    }

    /// <summary>
    /// Holds what the two back buttons have in common; the caller adds the component that decides
    /// where the tap leads.
    /// </summary>
    private static Node BackButton() => Kit.IconButton("icons/back", ButtonType.Warning)
        .Named("RoomBack")
        .Pinned(Anchor.Center, -ButtonOffset)
        .With(new BackKeyButtonOverload(), new PlaySoundButton { SoundName = "button_back" });
}
