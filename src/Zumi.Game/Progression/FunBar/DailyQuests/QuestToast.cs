using Zumi.Game.Presentation.Animations;
using Zumi.Game.Progression.Quests;

namespace Zumi.Game.Progression.FunBar.DailyQuests;

/// <summary>The canvas of the quests' toast, for a screen to add. It lies over popups, and lets the pointer through.</summary>
public static class QuestToast
{
    private const int Order = 50;

    private const float Width = 830;

    /// <summary>From the middle of the screen, so that the toast starts at the left margin.</summary>
    private const float Aside = Kit.Margin + ((Width - Screen.Width) / 2);

    public static Node Build()
    {
        // From the left margin to short of the buttons down the right side, so that it lies over none of them. The slide moves the
        // lane, and the toast moves within it to keep clear of popups.
        var toast = Kit.Column(QuestStrips.Toast().Out(out QuestView view)).Named("QuestToast").Wide(Width).Pinned(Anchor.Center)
            .With(new UiGroup { BlocksPointer = false });
        var lane = new Node("Lane", toast).Sized(0).Pinned(Anchor.Top, Aside, 200).Hidden();
        var slide = new TweenAnimationController
        {
            AnimationConfig = new UiTweenAnimationConfig { AnimationTypes = [AnimationType.Transform], EaseType = Ease.OutBack, DurationTime = .4f },
            ObjectsToAnimate = [lane],
            InTransform = new Node("In").Sized(0).Pinned(Anchor.Top, Aside, -300),
            OutTransform = new Node("Out").Sized(0).Pinned(Anchor.Top, Aside, 200),
            AnimateByContext = false,
        };
        var place = new ToastPlace { Toast = toast, Rest = slide.InTransform };
        return Kit.Canvas(
            "Toasts", SortingLayer.Overlay, Order, slide.InTransform, slide.OutTransform, lane, slide, place,
            new QuestNotificationView { View = view, Slide = slide, Place = place });
    }
}
