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
        // From the left margin to short of the buttons down the right side, so that it lies over none of them.
        var toast = Kit.Column(QuestStrips.Toast().Out(out QuestView view)).Named("QuestToast").Wide(Width).Pinned(Anchor.Top, Aside, 200)
            .With(new UiGroup { BlocksPointer = false }).Hidden();
        var slide = new TweenAnimationController
        {
            AnimationConfig = new UiTweenAnimationConfig { AnimationTypes = [AnimationType.Transform], EaseType = Ease.OutBack, DurationTime = .4f },
            ObjectsToAnimate = [toast],
            InTransform = new Node("In").Sized(0).Pinned(Anchor.Top, Aside, -300),
            OutTransform = new Node("Out").Sized(0).Pinned(Anchor.Top, Aside, 200),
            AnimateByContext = false,
        };
        return Kit.Canvas(
            "Toasts", SortingLayer.Overlay, Order, slide.InTransform, slide.OutTransform, toast, slide,
            new QuestNotificationView { View = view, Slide = slide });
    }
}
