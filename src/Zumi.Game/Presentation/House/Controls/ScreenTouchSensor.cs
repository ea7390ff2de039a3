using Zumi.Game.Presentation.Gestures;

namespace Zumi.Game.Presentation.House.Controls;

/// <summary>Opens a screen as soon as its node is touched.</summary>
public sealed class ScreenTouchSensor : Component
{
    public required string TargetScreen { get; init; }

    private TouchInputGesture Gesture => field ??= Node.Get<TouchInputGesture>();

    protected override void OnEnabled() => Gesture.OnTouch += Open;

    protected override void OnDisabled() => Gesture.OnTouch -= Open;

    // A second touch while the first one's screen is opening would only be refused.
    private void Open()
    {
        var flow = Services.Get<IScreenFlowController>();
        if (!flow.IsInTransition)
        {
            flow.PushScreen(TargetScreen).Forget();
        }
    }
}
