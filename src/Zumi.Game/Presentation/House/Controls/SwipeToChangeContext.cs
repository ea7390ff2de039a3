/*
 * Turns a horizontal swipe on its node into one step along ContextOrder. Both swipe events share
 * one handler, because the sign of the stroke alone decides the direction.
 */
using Zumi.Game.Presentation.Gestures;

namespace Zumi.Game.Presentation.House.Controls;

/// <summary>Lets a swipe pull the next or the previous of a row of contexts into view.</summary>
public sealed class SwipeToChangeContext : Component
{
    public required List<HouseContextEnum> ContextOrder { get; init; }

    private SwipeGesture Gesture => field ??= Node.Get<SwipeGesture>();

    protected override void OnEnabled()
    {
        Gesture.OnSwipeLeft += Step;
        Gesture.OnSwipeRight += Step;
    }

    protected override void OnDisabled()
    {
        Gesture.OnSwipeLeft -= Step;
        Gesture.OnSwipeRight -= Step;
    }

    private void Step(Vector2 stroke)
    {
        var manager = Services.Get<SpaceContextManager>();
        var position = ContextOrder.IndexOf(manager.CurrentContext);
        // A stroke with negative X moves forward: from index 1, X of -40 gives 2 and X of 40 gives
        // 0.
        var next = position - MathF.Sign(stroke.X);
        // IndexOf gives -1 for a context outside the row, where swipes do nothing.
        if (position >= 0 && next >= 0 && next < ContextOrder.Count)
        {
            manager.ChangeContext(ContextOrder[next]);
        }
    }
}
