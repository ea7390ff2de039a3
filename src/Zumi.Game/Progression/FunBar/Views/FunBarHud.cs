/*
 * Builds the fun bar's nodes for the house and wires them together. Add places the bar, the toast,
 * the coin tag and the intro's scheduling; Build assembles the visual from the small builders
 * below it. Those hand out animators and nodes, which Build passes to FunBarView and FunBarTooltip
 * to drive at run time.
 */
using Zumi.Engine.Particles;
using Zumi.Game.Engagement.PopupQueue;
using Zumi.Game.Presentation.Feedback.Displays;
using Zumi.Game.Presentation.Feedback.Flights;
using Zumi.Game.Presentation.House.Rooms;
using Zumi.Game.Presentation.Identifiers;
using Zumi.Game.Progression.FunBar.DailyQuests;
using Zumi.Game.Progression.FunBar.FunMode;

namespace Zumi.Game.Progression.FunBar.Views;

/// <summary>The fun bar in the house: a tube that runs from the quests' button, past two chests, to a party.</summary>
public static class FunBarHud
{
    private const float ButtonSize = 120;
    /// <summary>
    /// The tube, chests, goal and halo are all placed from this start and the length below, so a
    /// change to either moves them together.
    /// </summary>
    private const float TubeStart = 124;
    private const float TubeLength = 430;

    [HousePiece(-10)]
    public static void Add(HouseSet house)
    {
        // The spawn node is a point without size on the overlay; Build uses it as the place the
        // hearts fly from.
        house.Hud.LeftRail.Add(Build(from: house.Hud.Overlay.Add(new Node("FunSpawn").Sized(0).Pinned(Anchor.Top, 0, -420))));
        house.Add(QuestToast.Build());
        house.Hud.Bottom.Child("Needs/Fun").With(
            BenefitTags.Coins(out var boost).Pinned(Anchor.Bottom, 0, 6),
            new GenericBenefitViewToggle { Benefit = FunModeBenefit.MultiplyCoins, BenefitTagView = boost });
        // The condition sits on the same node as the scheduler, and turns false once the intro has
        // been shown.
        house.Add(new Node("FunBarIntro", new FunBarIntroScheduleCondition(), new SchedulePopupOnEnable { PopupName = FunBarIntroPopup.Name }));
    }

    private static Node Build(Node from)
    {
        var config = Services.Get<IFunBarService>().FunBarConfig;
        // The casts keep the chests' fractions: 30 of 100 gives 0.3, where whole-number division
        // would give 0 and put the chest at the tube's start.
        var visual = new Node(
            "Visual",
            Tube().Out(out Animator tube),
            Halo(),
            Prize("SmallChest", FunBarPieces.SmallChest, (float)config.SmallRewardFunAmountNeeded / config.FunBarMax).Out(out Animator small),
            Prize("BigChest", FunBarPieces.BigChest, (float)config.BigRewardFunAmountNeeded / config.FunBarMax).Out(out Animator big),
            Goal(out var multiplier).Out(out Node goal),
            QuestsButton().Out(out Node button),
            Tooltip().Out(out Node tooltip),
            new Node("Twinkle", new ParticleEmitter("effects/sparkle")).Hidden().Out(out Node particle)).Stretched();
        // The party's animator is found by the name Goal gives that child, so the two names must
        // change together.
        var view = new FunBarView
        {
            FunBarAnimator = tube,
            ZumiIconAnimator = goal.Child("Party").Get<Animator>(),
            SmallGiftIconAnimator = small,
            BigGiftIconAnimator = big,
            FunBarVisual = visual,
            FunBarParticle = particle,
            FinalBonusMultiplier = multiplier,
        };
        var flight = Flight.Of("icons/heart", FunBarService.FeedbackEffectId, button, from).Out(out CurrencyToHudFeedbackEffect effect);
        // The glow lasts from the first heart's arrival to the last. If fun mode has begun by
        // then, the view ignores the false and keeps glowing.
        effect.OnFirstParticleArrive += () => view.ToggleReceivingFunAnimations(true);
        effect.OnArriveFinish += () => view.ToggleReceivingFunAnimations(false);
        var hint = new FunBarTooltip { TooltipView = tooltip, TooltipButton = goal.Get<Button>() };
        // The view sits beside the visual and not inside it, so hiding the visual during the
        // tutorial leaves the view listening for the tutorial's end.
        return new Node("FunBar", visual, flight, view, hint, new ObjectIdentifier("House_FunBar")).Sized(ButtonSize);
    }

    /// <summary>
    /// The plate reaches beyond the track: it starts at 124 - 40 = 84 and is 490 wide. Insets of 40
    /// and 20 leave a track of 430 that starts at 124, which the chests' positions rely on.
    /// </summary>
    private static Node Tube() => new Node(
        "Tube",
        new Plate { Color = Palette.Panel, Corner = 40, Lip = 8 },
        new Node("Track", Kit.Bar(out var bar, Palette.Orange, 46)).Stretched(new Insets(40, 0, 20, 8)),
        new FeedbackValueSliderFill { ValueId = FunBarService.FeedbackValueId, ImageFill = bar },
        new Animator("fun-bar/tube"))
        .Sized(TubeLength + 60, 80).At(Anchor.Left, TubeStart - 40).Clickable().With(new FunBarButton());

    /// <summary>
    /// A fraction of 0.5 puts the chest at 124 + 215 - 14 = 325.
    /// </summary>
    private static Node Prize(string name, string icon, float fraction) =>
        Kit.Picture(icon, 92).Named(name).Pinned(Anchor.Left, TubeStart + (TubeLength * fraction) - 14, 6)
            .With(Kit.Picture("icons/done", 52).Named("Done").Pinned(Anchor.BottomRight, -16, 14).Hidden(), new Animator("fun-bar/prize"));

    /// <summary>
    /// The node is clickable because Build takes its button for the tooltip.
    /// </summary>
    private static Node Goal(out CoinTextMultiplier multiplier) => new Node(
        "Goal",
        Kit.Picture(FunBarPieces.Party, 116).Named("Party").With(new Animator("fun-bar/party")),
        BenefitTags.Coins(out multiplier).Pinned(Anchor.Right, 26, -24).Scaled(.9f))
        .Sized(ButtonSize).Pinned(Anchor.Left, TubeStart + TubeLength + 14, 14).Clickable();

    /// <summary>
    /// The animator is captured first, since the effect view added after it needs it. The node has
    /// no size, so the rays spread around its point.
    /// </summary>
    private static Node Halo() =>
        new Node("Halo", Kit.Rays(Palette.Reward, 320).Pinned(Anchor.Center)).Sized(0).Pinned(Anchor.Left, TubeStart + TubeLength + 14)
            .With(new Animator("fun-bar/halo"), out var animator).With(new FunModeEffectView { EffectAnimator = animator });

    /// <summary>
    /// Only the badge is switched by the open quests and fun mode; the button itself stays.
    /// </summary>
    private static Node QuestsButton() => Kit.IconButton("icons/quests", ButtonType.Warning, size: ButtonSize).Named("Quests").At(Anchor.Left)
        .With(Kit.Badge().Out(out Node badge), new FunBarButton(), new EnableByFunBarActivities { ObjectsToActivate = [badge] });

    private static Node Tooltip() => Kit.Card(Kit.Paragraph("fun_bar_tooltip").FontSize(36)).Named("Tooltip").Wide(520).At(Anchor.TopLeft, 300, -130)
        .With(new Animator("animators/pop")).Hidden();
}
