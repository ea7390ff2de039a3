/*
 * Starts a ThrowMovement when touched, feeds it the pointer in each frame while holding, and
 * applies its force to the node's body on release.
 */
namespace Zumi.Game.Presentation.Gestures;

/// <summary>Throws its node's body by a flick, without dragging it.</summary>
public sealed class ThrowInputGesture : InputGesture
{
    private ThrowMovement? throwMovement;
    private bool holding;

    public event Action? OnThrowHold;

    public event Action? OnThrowRelease;

    public float ThrowForceInX { get; init; } = .2f;

    public float ThrowForceInY { get; init; } = .2f;

    public float ThrowForceInZ { get; init; } = 10;

    public override void TouchStarted()
    {
        // Made once from the force settings; Start clears the samples of the previous touch.
        throwMovement ??= new ThrowMovement(new Vector3(ThrowForceInX, ThrowForceInY, ThrowForceInZ));
        throwMovement.Start(Time.Scaled, Mouse.Position);
        holding = true;
        OnThrowHold?.Invoke();
    }

    public override void TouchEnded()
    {
        holding = false;
        // There is no least speed: a pointer that stood still gives no sideways force, but still
        // the forward push, 10 by default.
        throwMovement?.Throw(Node.Get<Body>());
        OnThrowRelease?.Invoke();
    }

    public override void InputDisabled() => holding = false;

    protected override void Track()
    {
        if (holding)
        {
            throwMovement!.UpdateStack(Time.Scaled, Mouse.Position);
        }
    }
}
