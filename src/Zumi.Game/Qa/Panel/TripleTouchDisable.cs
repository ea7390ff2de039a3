/*
 * Counts presses in the corners of the screen and flips the nodes at the third. The time window
 * runs from the first press, not from one press to the next, and a press after it starts a new
 * count.
 */
namespace Zumi.Game.Qa.Panel;

/// <summary>Three quick presses in a corner of the screen hide some nodes, or bring them back.</summary>
public sealed class TripleTouchDisable : Component
{
    private double firstTouchTimeStamp;
    private int touchCount;

    public float CornerTolerance { get; init; } = .1f;

    public float TimeWindow { get; init; } = .5f;

    public required Node[] ObjectsToToggle { get; init; }

    public void ResetCount() => (touchCount, firstTouchTimeStamp) = (0, 0);

    protected override void OnUpdate()
    {
        // Distance to the nearer edge on each axis, as a share of the screen. With a tolerance of
        // 0.1 on 1000x2000, a press at (950, 1900) gives (0.05, 0.05) and counts; one at (950,
        // 1000) gives (0.05, 0.5) and does not.
        var fromEdges = Vector2.Min(Mouse.Position, Screen.Size - Mouse.Position) / Screen.Size;
        if (Mouse.Pressed && Vector2.LessThanAll(fromEdges, new Vector2(CornerTolerance)))
        {
            RegisterCornerTouch();
        }
    }

    private void RegisterCornerTouch()
    {
        if (Time.Scaled - firstTouchTimeStamp > TimeWindow)
        {
            (firstTouchTimeStamp, touchCount) = (Time.Scaled, 1);
        }
        else if (++touchCount == 3)
        {
            ResetCount();
            Array.ForEach(ObjectsToToggle, node => node.Active = !node.Active);
        }
    }
}
