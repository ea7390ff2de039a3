using Zumi.Engine.Particles;
using Zumi.Game.Engagement.PopupQueue;
using Zumi.Game.Presentation.Feedback.Displays;
using Zumi.Game.Presentation.Feedback.Flights;
using Zumi.Game.Presentation.House.Rooms;
using Zumi.Game.Presentation.Identifiers;
using Zumi.Game.Progression.FunBar.DailyQuests;
using Zumi.Game.Progression.FunBar.FunMode;

namespace Zumi.Game.Progression.FunBar.Views;

/// <summary>The fun bar as it stands at the side of the house: a tube that rises from the quests' button, past two chests, to a party.</summary>
public static class FunBarHud
{
    private const float Width = 120;
    private const float Height = 510;
    private const float TubeBottom = 100;
    private const float TubeHeight = 350;

    [HousePiece(-10)]
    public static void Add(HouseSet house)
    {
        house.Hud.LeftRail.Add(Build(from: house.Hud.Overlay.Add(new Node("FunSpawn").Sized(0).Pinned(Anchor.Top, 0, -420))));
        house.Add(QuestToast.Build());
        house.Add(new Node("FunBarIntro", new FunBarIntroScheduleCondition(), new SchedulePopupOnEnable { PopupName = FunBarIntroPopup.Name }));
    }

    private static Node Build(Node from)
    {
        var config = Services.Get<IFunBarService>().FunBarConfig;
        var visual = new Node(
            "Visual",
            Halo(),
            Tube().Out(out Animator tube),
            Prize("SmallChest", FunBarPieces.SmallChest, (float)config.SmallRewardFunAmountNeeded / config.FunBarMax).Out(out Animator small),
            Prize("BigChest", FunBarPieces.BigChest, (config.BigRewardFunAmountNeeded - .3f) / config.FunBarMax).Out(out Animator big),
            Goal(out var multiplier).Out(out Node goal),
            QuestsButton().Out(out Node button),
            Tooltip().Out(out Node tooltip),
            new Node("Twinkle", new ParticleEmitter("effects/sparkle")).Hidden().Out(out Node particle)).Stretched();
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
        effect.OnFirstParticleArrive += () => view.ToggleReceivingFunAnimations(true);
        effect.OnArriveFinish += () => view.ToggleReceivingFunAnimations(false);
        var hint = new FunBarTooltip { TooltipView = tooltip, TooltipButton = goal.Get<Button>() };
        return new Node("FunBar", visual, flight, view, hint, new ObjectIdentifier("House_FunBar")).Sized(Width, Height);
    }

    private static Node Tube() => Kit.Box(Palette.Panel, 32).Named("Tube").Sized(64, TubeHeight).At(Anchor.Bottom, 0, TubeBottom).With(
        Kit.Box(Palette.Lip, 22).Stretched(10),
        Kit.Box(Palette.Orange, 22).Named("Fill").Stretched(10).Change<Image>(image => image.FillMode = FillMode.BottomToTop).Out(out Image fill),
        new FeedbackValueSlider { ValueId = FunBarService.FeedbackValueId, ImageFill = fill },
        new Animator("fun-bar/tube"));

    private static Node Prize(string name, string icon, float fraction) =>
        Kit.Picture(icon, 96).Named(name).Pinned(Anchor.Bottom, 0, TubeBottom + (TubeHeight * fraction))
            .With(Kit.Picture("icons/done", 52).Named("Done").Pinned(Anchor.BottomRight, -12, 20).Hidden(), new Animator("fun-bar/prize"));

    private static Node Goal(out CoinTextMultiplier multiplier) => new Node(
        "Goal",
        Kit.Picture(FunBarPieces.Party, 116).Named("Party").With(new Animator("fun-bar/party")),
        BenefitTags.Coins(out multiplier).Pinned(Anchor.Right, 10, -14).Scaled(.9f))
        .Sized(Width).Pinned(Anchor.Bottom, 0, TubeBottom + TubeHeight + 16).Clickable();

    private static Node Halo() =>
        new Node("Halo", Kit.Rays(Palette.Reward, 300).Pinned(Anchor.Center)).Sized(0).Pinned(Anchor.Bottom, 0, TubeBottom + TubeHeight + 10)
            .With(new Animator("fun-bar/halo"), out var animator).With(new FunModeEffectView { EffectAnimator = animator });

    private static Node QuestsButton() => Kit.IconButton("icons/quests", ButtonType.Warning).Named("Quests").At(Anchor.Bottom)
        .With(Kit.Badge().Out(out Node badge), new FunBarButton(), new EnableByFunBarActivities { ObjectsToActivate = [badge] });

    private static Node Tooltip() => Kit.Card(Kit.Paragraph("fun_bar_tooltip").FontSize(36)).Named("Tooltip").Wide(480).At(Anchor.TopLeft, 190, 10)
        .With(new Animator("animators/pop")).Hidden();
}
