namespace Zumi.Minigames.Egg;

/// <summary>Turns the tower with a sideways drag.</summary>
public sealed class RotateLevel : MinigameComponent
{
    /// <summary>Degrees for each pixel.</summary>
    public const float Sensitivity = .25f;

    private float startX;
    private float startRotation;
    private bool isRotating;

    public bool IsLocked { get; set; }

    public void ResetToInitialPosition() => Node.Turned(0, 0, 0);

    protected override void OnUpdate()
    {
        // The frame of the let-go still turns the level by the last stretch of the drag: a quick flick brings its last moves in with
        // the let-go, and a level that ignored them stopped short of the finger.
        if (IsLocked || !Session.IsPlaying || !Mouse.Dragging)
        {
            isRotating = false;
            return;
        }

        if (!isRotating)
        {
            (startX, startRotation, isRotating) = (Mouse.Position.X, Node.Forward.Yaw, true);
        }

        Node.Turned(0, startRotation + ((startX - Mouse.Position.X) * Sensitivity), 0);
        isRotating = Mouse.Held;
    }
}
