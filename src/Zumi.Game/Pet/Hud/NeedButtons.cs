/*
 * Builds the row of need buttons and the complaint bubble above it, and hangs both on the bottom
 * of the house's HUD. InTheHouse is the entry point; it makes one button for each entry of Needs,
 * and that table decides the order, the rooms and the badges. A button's fill, colour and
 * animation follow one feedback value, while its warning and the bubble follow the pet's status
 * flags. The energies must be loaded before this runs, since each button reads its energy from the
 * service.
 */
using Zumi.Game.Pet.Energies;
using Zumi.Game.Pet.Moods;
using Zumi.Game.Presentation.Badges;
using Zumi.Game.Presentation.Feedback.Displays;
using Zumi.Game.Presentation.House;
using Zumi.Game.Presentation.House.Controls;
using Zumi.Game.Presentation.House.Rooms;
using Zumi.Game.Presentation.Identifiers;
using Zumi.Game.Presentation.ScreenFlow.Triggers;
using Zumi.Game.Presentation.Widgets;
using static Zumi.Game.Presentation.House.HouseContextEnum;

namespace Zumi.Game.Pet.Hud;

/// <summary>The four needs along the bottom of the house. Each leads to its room, and from there to the place where the need is met.</summary>
public static class NeedButtons
{
    /// <summary>
    /// The side of a button; the complaint's height above the bottom edge is worked out from it
    /// too.
    /// </summary>
    private const float Size = 200;

    /// <summary>The parameter of the button's animator that follows the need's level, from 0 to 1.</summary>
    private const string LevelParameter = "level";

    /// <summary>
    /// The contexts in which the row is hidden. A context added to the enum shows the row unless it
    /// is listed here.
    /// </summary>
    private static readonly HouseContextEnum[] NeedWholeScreen = [BedroomClothes, BedroomClothesItems, BedroomClothesItemsColors];

    /// <summary>
    /// The buttons stand in this order. Each entry gives the need, its room, the place in that room
    /// where it is met, and the badge for news.
    /// </summary>
    private static readonly Need[] Needs =
    [
        new(EnergyType.Hunger, Kitchen, KitchenTable, BadgeType.FoodItem),
        new(EnergyType.Dirt, Bathroom, Bathtub, BadgeType.SoapItem),
        new(EnergyType.Tiredness, Bedroom, Bed, BadgeType.CustomizationItem),
        new(EnergyType.Fun, Lobby, HouseContextEnum.Arcade, BadgeType.Minigame),
    ];

    /// <summary>The object id of a need's button, which carries its <see cref="EnergyButtonBarFeedback"/>.</summary>
    public static string IdOf(EnergyType energy) => $"Hud_{energy}";

    [HousePiece(-70)]
    public static void InTheHouse(HouseSet house)
    {
        var row = Kit.Row([.. Needs.Select(Button)]).Named("Needs").Gap(48).At(Anchor.Bottom, y: 56);
        // The complaint shows only in the contexts of RoomOrder, a different rule from that of the
        // row.
        house.Hud.Bottom.With(
            house.OnlyIn(Complaint(house), house.Layout.RoomOrder),
            house.OnlyIn(row, [.. Enum.GetValues<HouseContextEnum>().Except(NeedWholeScreen)]));
        // One effect serves the whole row, as it registers for the feedback id the energy bars
        // use.
        house.Add(new EnergyBarFeedbackEffect());
    }

    private static Node Button(Need need)
    {
        // The indexer throws if the need has no loaded energy.
        var energy = Services.Get<IEnergyService>().ActiveEnergies[need.Energy];
        var valueId = Energy.ValueIdOf(need.Energy);
        // This same image is placed in the face, filled by the slider and coloured by the bar
        // feedback, so it has to be one instance.
        var fill = new Image { Corner = 44, FillMode = FillMode.BottomToTop };
        // The fill's last inset, 23, is the 11 of the other sides plus the plate's lip of 12;
        // change the lip and the inset together.
        var face = new Node(
            "Face",
            new Plate { Color = Palette.Panel, Corner = 54, Lip = 12 },
            new Node("Fill", fill).Stretched(new Insets(11, 11, 11, 23)),
            Kit.Picture(energy.Icon, 124).Named("Icon").Pinned(Anchor.Center, y: 6),
            Kit.Picture("icons/arrow-up", 60).Named("Rise").Tinted(Palette.Leaf).Pinned(Anchor.Top, y: 20),
            Kit.Picture("icons/sparkle", 130).Named("Glint").Tinted(Palette.Reward).Pinned(Anchor.TopRight, -26, -26));
        var alarm = Kit.Picture("icons/warning", 76).With(new Animator("animators/pulse"));
        // Has to sit on the button's own node, because EnergyButtonBarFeedback looks for the
        // animator there. The warning picture pulses with a separate one.
        var animator = new Animator("pet/hud/need-button");
        var urgent = new Node("Urgent", alarm, new ActiveObjectByZumiUrgentStatus { AllowedStatus = energy.LackOfEnergyStatus });

        return new Node($"{need.Energy}", face.Stretched(), urgent.Pinned(Anchor.TopLeft, 14, -14), Badge.For(need.News))
            .Sized(Size)
            .Clickable()
            .With(
                animator,
                new FeedbackValueSlider { ValueId = valueId, ImageFill = fill },
                new FeedbackValueDisplayAnimationFloat { ValueId = valueId, Animator = animator, FloatValueId = LevelParameter },
                new EnergyButtonBarFeedback
                {
                    ValueId = valueId,
                    BarFill = fill,
                    EnergyButtonBarFeedbackConfig = Content.Load<EnergyButtonBarFeedbackConfig>("pet/hud/bar-colors"),
                },
                new SpecificContextChangeButton { ContextTransitions = WaysTo(need) },
                new BlockButtonByAction { BlockerAction = BlockerAction.CaringButtons },
                new ObjectIdentifier(IdOf(need.Energy)));
    }

    /// <summary>
    /// One transition for each context that can be left, so the way takes two taps. For Hunger,
    /// Bedroom leads to Kitchen and Kitchen leads to KitchenTable. KitchenTable itself has no
    /// transition, and neither has ItemShop.
    /// </summary>
    private static ContextTransition[] WaysTo(Need need) =>
    [
        .. Enum.GetValues<HouseContextEnum>()
            .Where(from => from != need.Place && from != ItemShop)
            .Select(from => new ContextTransition(from, from == need.Room ? need.Place : need.Room)),
    ];

    /// <summary>The pet's most pressing need, in its own words.</summary>
    private static Node Complaint(HouseSet house)
    {
        // The statuses with words here are the same four that let the bubble show; a status added
        // to one list needs adding to the other, or the bubble has no words for it.
        var words = Kit.Line("").Named("Words").FontSize(38).With(new TextStatusDependent
        {
            StatusLocalizationKeys = new Dictionary<ZumiStatus, string>
            {
                [ZumiStatus.Hungry] = "mood_hungry",
                [ZumiStatus.Dirty] = "mood_dirty",
                [ZumiStatus.Tired] = "mood_tired",
                [ZumiStatus.Bored] = "mood_bored",
            },
        });
        // Boredom alone gets a shortcut, straight to the arcade's screen, so the layout must have
        // a screen for Arcade.
        var play = Kit.IconButton("icons/play", ButtonType.Confirm, size: 68).With(
            new PushScreenStatusButton { TargetScreen = house.Layout.Screens[HouseContextEnum.Arcade], AllowedStatus = ZumiStatus.Bored },
            new ActiveObjectByZumiStatus { AllowedStatus = ZumiStatus.Bored });
        var bubble = Kit.Row(new Plate { Corner = 50, Lip = 8 }, words, play).Named("Complaint").Gap(20).Padded(new Insets(34, 8, 34, 16))
            .With(new ActiveObjectByZumiStatus { AllowedStatus = ZumiStatus.Hungry | ZumiStatus.Dirty | ZumiStatus.Tired | ZumiStatus.Bored });
        // The group keeps the two conditions on separate nodes: the pet's status governs the
        // bubble inside, the room governs the group. The offset is 200 + 70 = 270, which clears
        // the row, whose buttons reach 56 + 200 = 256.
        return Kit.Group("Mood", bubble).At(Anchor.Bottom, y: Size + 70);
    }

    private sealed record Need(EnergyType Energy, HouseContextEnum Room, HouseContextEnum Place, BadgeType News);
}
