/*
 * Listens to its node's TouchInputGesture while enabled and pushes TargetScreen on each touch. The
 * node must therefore carry that gesture, and the push is not awaited, so Open returns at once.
 */
using Zumi.Game.Presentation.Gestures;

namespace Zumi.Game.Presentation.House.Controls;

/// <summary>Opens a screen as soon as its node is touched.</summary>
public sealed class ScreenTouchSensor : Component
{
    public required string TargetScreen { get; init; }

    private TouchInputGesture Gesture => field ??= Node.Get<TouchInputGesture>();

    protected override void OnEnabled() => Gesture.OnTouch += Open;

    protected override void OnDisabled() => Gesture.OnTouch -= Open;

    private void Open() => Services.Get<IScreenFlowController>().PushScreen(TargetScreen).Forget();
}
