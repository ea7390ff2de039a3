/*
 * Hands PopupName to the screen flow on a tap of its node, and ignores taps while a transition
 * runs. The tap handler stays attached from creation to destruction, whether or not the component
 * is enabled.
 */
using Zumi.Game.Presentation.Gestures;

namespace Zumi.Game.Presentation.ScreenFlow.Triggers;

/// <summary>Opens a popup when its node is tapped.</summary>
public sealed class OpenPopupGesture : Component
{
    private TapGesture? tapGesture;

    public required string PopupName { get; init; }

    protected override void OnCreated()
    {
        tapGesture = Node.Get<TapGesture>();
        tapGesture.OnTap += Open;
    }

    protected override void OnDestroyed() => tapGesture?.OnTap -= Open;

    private void Open(Vector2 point)
    {
        if (Services.Get<IScreenFlowController>() is { IsInTransition: false } flow)
        {
            flow.PushScreen(PopupName).Forget();
        }
    }
}
