/*
 * Tells a click from a drag by distance. A press stores where pointer and node were, and moving
 * past the threshold starts the drag. Release pulls the node back onto the screen and raises the
 * click only if the pointer is still near the press.
 */
namespace Zumi.Game.Qa.Panel;

/// <summary>A floating button that can be dragged out of the way.</summary>
public sealed class DraggableButton : Control
{
    private const float DragThreshold = 20;

    private bool dragging;
    private Vector2 clickPosition;
    private Vector2 buttonClickPosition;

    public event Action? OnClick;

    protected override void OnPressed(Vector2 point) => (clickPosition, buttonClickPosition) = (point, Node.Position.XY);

    protected override void OnDragged(Vector2 point)
    {
        // Once set, this holds until release or disabling, so the node keeps following even when
        // the pointer returns near its start.
        dragging |= Vector2.Distance(point, clickPosition) > DragThreshold;
        if (dragging)
        {
            Node.Position = (buttonClickPosition + point - clickPosition).WithZ();
        }
    }

    protected override void OnReleased()
    {
        dragging = false;
        var half = Node.Rect.Area.Size / 2;
        Node.Position = Vector2.Clamp(Node.Position.XY, half, Screen.Size - half).WithZ();
        if (IsLive && Vector2.Distance(Mouse.Position, clickPosition) < DragThreshold)
        {
            OnClick?.Invoke();
        }
    }

    protected override void OnDisabled() => dragging = false;
}
