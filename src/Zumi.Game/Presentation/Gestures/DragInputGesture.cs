/*
 * Moves the node through a DragMovement and gathers the drop zones it lies in. A DropZone adds
 * itself through CheckDropZoneStill and leaves through RemoveDropZone, independently of the touch.
 * Track moves the node once HoldDelay has passed, and TouchEnded then either reports the gathered
 * zones or, if there are none, may snap the node back.
 */
namespace Zumi.Game.Presentation.Gestures;

public delegate void HoldDelegate();

public delegate void OnDropZonesDelegate(List<Node> zones);

/// <summary>Drags its node along a plane. To meet a <see cref="DropZone"/>, the node needs its collider and the tag <see cref="ItemTag"/>.</summary>
public sealed class DragInputGesture : InputGesture
{
    public const string ItemTag = "DragItem";

    private readonly List<Node> dropZones = [];
    private DragMovement? dragMovement;

    public event HoldDelegate? OnHoldStarted;

    public event HoldDelegate? OnHoldReleased;

    /// <summary>Raised only when the node is let go within at least one zone.</summary>
    public event OnDropZonesDelegate? OnDropZones;

    public bool UseDropZone { get; init; }

    /// <summary>
    /// Measured in scaled time from the start of the touch. Until it has passed, the node stays put
    /// and the other gestures keep running.
    /// </summary>
    public float HoldDelay { get; init; }

    public Vector3 NormalPlane { get; init; } = Vector3.Forward;

    public DragMovement.Direction Directions { get; init; } = DragMovement.Direction.All;

    /// <summary>Holds the node away from the pointer, in screen heights.</summary>
    public Vector2 AddedDragOffset { get; init; }

    public bool SnapBackInitialPosition { get; set; }

    public void SnapOn(Vector3 position) => Node.Position = position;

    public void ResetToInitialPosition() => Node.Position = dragMovement?.InitialPoint ?? Node.Position;

    public void CheckDropZoneStill(Node zone)
    {
        // A zone is listed once however often it reports, so a single RemoveDropZone is enough to
        // take it out.
        if (UseDropZone && !dropZones.Contains(zone))
        {
            dropZones.Add(zone);
        }
    }

    public void RemoveDropZone(Node zone) => dropZones.Remove(zone);

    public override void TouchStarted()
    {
        // A touch with a second finger on the screen starts no drag, which leaves the node alone
        // during a pinch.
        if (Touchscreen.Touches.Length > 1)
        {
            return;
        }

        dragMovement ??= new DragMovement(Camera, NormalPlane, Directions, AddedDragOffset, HoldDelay);
        dragMovement.Start(Node.Position, Time.Scaled);
        dragMovement.Grab(Node.Position, Mouse.Position);
        OnHoldStarted?.Invoke();
    }

    public override void TouchEnded()
    {
        if (dragMovement is { Dragging: true })
        {
            dragMovement.End();
            // Zones come before snapping back: over a zone the node stays where it was let go, and
            // a listener can place it with SnapOn or ResetToInitialPosition.
            if (dropZones.Count > 0)
            {
                // Passes the live list, which later contacts change. A listener that keeps it
                // needs its own copy.
                OnDropZones?.Invoke(dropZones);
            }
            else if (SnapBackInitialPosition)
            {
                ResetToInitialPosition();
            }
        }

        // Outside the check above, so it is raised even if a second finger kept the drag from
        // starting and OnHoldStarted was not raised.
        OnHoldReleased?.Invoke();
    }

    public override void InputDisabled() => dragMovement?.End();

    protected override void Track()
    {
        if (dragMovement is not null && dragMovement.DoDrag(Time.Scaled, Node.Position, Mouse.Position, out var position))
        {
            // Happens from the first frame past HoldDelay, even if the pointer stands still. The
            // silenced gestures get no TouchEnded from the dispatcher, so a tap on the same node
            // comes to nothing.
            InputGestureEnabler!.CancelOtherInputsBut(this);
            Node.Position = position;
        }
    }
}
