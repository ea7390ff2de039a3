/*
 * Connects the node's TapGesture to the abstract OnTap, so a subclass supplies only the response.
 * One that overrides OnEnabled or OnDisabled must call the base, or the subscription is lost or
 * left behind.
 */
using Zumi.Game.Presentation.Gestures;

namespace Zumi.Game.Presentation.House.Controls;

/// <summary>Answers taps on its node while it is enabled.</summary>
public abstract class TapSensor : Component
{
    protected SpaceContextManager Manager => field ??= Services.Get<SpaceContextManager>();

    private TapGesture Gesture => field ??= Node.Get<TapGesture>();

    protected override void OnEnabled() => Gesture.OnTap += OnTap;

    protected override void OnDisabled() => Gesture.OnTap -= OnTap;

    protected abstract void OnTap(Vector2 point);
}
