/*
 * Combines a DragMovement, which places the node, with a ThrowMovement, which samples the
 * pointer's speed. TouchStarted starts both, and Track feeds both in each frame while the drag
 * lasts. TouchEnded closes the drag and lets the distance between its two ends choose between a
 * throw and a drop. InputDisabled closes the drag without an event, and a TouchEnded after that
 * does nothing.
 */
namespace Zumi.Game.Presentation.Gestures;

public delegate void DragThrowDelegate();

/// <summary>Drags its node, and on release throws its body with the pointer's speed, or drops it if it hardly moved.</summary>
public sealed class DragAndThrowInputGesture : InputGesture
{
    private DragMovement? dragMovement;
    private ThrowMovement? throwMovement;

    public event DragThrowDelegate? OnThrowHold;

    public event DragThrowDelegate? OnThrowRelease;

    public event DragThrowDelegate? OnDragRelease;

    /// <summary>
    /// ThrowX and ThrowY multiply the pointer's speed in screen sizes per second, so half a screen
    /// width per second with ThrowX at 3 gives a force of 1.5. ThrowZ is applied as it is, whatever
    /// the speed.
    /// </summary>
    public float ThrowX { get; init; }

    public float ThrowY { get; init; }

    public float ThrowZ { get; init; }

    public Vector3 NormalPlane { get; init; } = Vector3.Forward;

    public DragMovement.Direction Directions { get; init; } = DragMovement.Direction.All;

    /// <summary>In world units.</summary>
    public float MinimumDragToEnableThrow { get; init; }

    public bool SnapBackInitialPosition { get; init; }

    /// <inheritdoc cref="DragInputGesture.AddedDragOffset"/>
    public Vector2 AddedDragOffset { get; init; }

    /// <summary>Brings a thrown node back to where its drag began.</summary>
    public void ResetThrow()
    {
        // Takes back what ThrowMovement.Throw did when it made the body non-kinematic. Before the
        // first touch there is no initial point, and the node stays where it is.
        Node.Get<Body>().IsKinematic = true;
        Node.Position = dragMovement?.InitialPoint ?? Node.Position;
    }

    public override void TouchStarted()
    {
        // Made at the first touch, when the camera is known, and reused by later touches with the
        // same camera and settings.
        dragMovement ??= new DragMovement(Camera, NormalPlane, Directions, AddedDragOffset);
        throwMovement ??= new ThrowMovement(new Vector3(ThrowX, ThrowY, ThrowZ));
        dragMovement.Start(Node.Position, Time.Scaled);
        dragMovement.Grab(Node.Position, Mouse.Position);
        throwMovement.Start(Time.Scaled, Mouse.Position);
        OnThrowHold?.Invoke();
    }

    public override void TouchEnded()
    {
        if (dragMovement is not { Dragging: true })
        {
            return;
        }

        dragMovement.End();
        // Measures the straight line from start to last point, not the path. With a minimum of 0,
        // a net movement of any size throws, while a drag brought back exactly to its start is a
        // drop.
        if (dragMovement.DraggedAmount() > MinimumDragToEnableThrow)
        {
            throwMovement!.Throw(Node.Get<Body>());
            OnThrowRelease?.Invoke();
            return;
        }

        if (SnapBackInitialPosition)
        {
            Node.Position = dragMovement.InitialPoint;
        }

        OnDragRelease?.Invoke();
    }

    public override void InputDisabled() => dragMovement?.End();

    protected override void Track()
    {
        if (dragMovement is { Dragging: true })
        {
            if (dragMovement.DoDrag(Time.Scaled, Node.Position, Mouse.Position, out var position))
            {
                Node.Position = position;
            }

            // Sampled even when DoDrag refuses, as it does in the frame of the touch, when no time
            // has passed yet.
            throwMovement!.UpdateStack(Time.Scaled, Mouse.Position);
        }
    }
}
