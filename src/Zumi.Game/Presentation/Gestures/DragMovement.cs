/*
 * Keeps the state of one drag at a time, in the order Start, Grab, DoDrag in each frame, End.
 * DoDrag casts a ray from the shifted pointer onto a plane through the grabbed point and limits
 * the result to the allowed directions. It only returns the position; the caller moves the object.
 */
namespace Zumi.Game.Presentation.Gestures;

/// <summary>Works out where a dragged object goes on its plane. It moves in x and y only.</summary>
public sealed class DragMovement(Camera currentCamera, Vector3 planeNormal, DragMovement.Direction directions, Vector2 addedDragOffset, float holdDelay = 0)
{
    private double startTime;
    private Vector3? planePoint;
    private Vector2 offset;

    [Flags]
    public enum Direction
    {
        Up = 2,
        Down = 4,
        Left = 8,
        Right = 16,
        All = Up | Down | Left | Right,
    }

    public Vector3 InitialPoint { get; private set; }

    public Vector3 CurrentPoint { get; private set; }

    public bool Dragging { get; private set; }

    public void Start(Vector3 initialPoint, double startingTime)
    {
        InitialPoint = CurrentPoint = initialPoint;
        Dragging = true;
        startTime = startingTime;
    }

    /// <summary>Fixes where the object hangs from the pointer. Left to the first drag, a fast start would leave the object behind.</summary>
    public void Grab(Vector3 position, Vector2 touchPosition)
    {
        planePoint = position;
        // An object at (300, 200) on the screen, grabbed at (320, 210), gives (-20, -10). With the
        // pointer at (400, 210) the ray then goes through (380, 200), so the object does not jump
        // to the pointer.
        offset = currentCamera.WorldToScreen(position).XY - touchPosition;
    }

    public void End()
    {
        Dragging = false;
        planePoint = null;
    }

    /// <summary>
    /// Still valid after End, which leaves both points in place.
    /// </summary>
    public float DraggedAmount() => Vector3.Distance(CurrentPoint, InitialPoint);

    public bool DoDrag(double currentTime, Vector3 currentTargetPosition, Vector2 touchPosition, out Vector3 position)
    {
        position = currentTargetPosition;
        // Even with no delay, the first movement needs a later time than the start.
        if (!Dragging || currentTime - startTime <= holdDelay)
        {
            return false;
        }

        // End clears the plane and Start does not set it, so a drag started without Grab fixes it
        // here.
        if (planePoint is null)
        {
            Grab(position, touchPosition);
        }

        var ray = currentCamera.ScreenToRay(touchPosition + offset + (addedDragOffset * Screen.Height));
        if (ray.HitPlane(planeNormal, planePoint!.Value) is { } point)
        {
            // Each axis is judged alone, against where the object is now and not where it began.
            // With only Right allowed and x at 2, a point at 3 moves it to 3, but a point at 1
            // leaves it at 2.
            position.X = Allows(point.X > position.X ? Direction.Right : Direction.Left) ? point.X : position.X;
            position.Y = Allows(point.Y > position.Y ? Direction.Up : Direction.Down) ? point.Y : position.Y;
        }

        CurrentPoint = position;
        // True means that the drag is under way, even if the ray missed the plane and nothing
        // moved.
        return true;
    }

    private bool Allows(Direction direction) => (directions & direction) != 0;
}
