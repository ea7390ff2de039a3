namespace Zumi.Minigames.Vaduzev;

/// <summary>Follows a ball up and down the table, never so far that the flippers leave the view.</summary>
public sealed class CameraFollow : Component
{
    private const float Speed = 4;

    private static readonly Vector3 Offset = new(0, -8, -22.5f);
    private static readonly Vector3 LowestFocus = new(.45f, 8.9f, 0);
    private static readonly Vector3 HighestFocus = new(.85f, 11, 0);

    public Ball? Ball { get; set; }

    public void ResetCameraPosition() => Node.Position = ((LowestFocus + HighestFocus) / 2) + Offset;

    protected override void OnCreated() => ResetCameraPosition();

    protected override void OnLateUpdate()
    {
        if (Ball is not null)
        {
            var goal = Vector3.Clamp(Ball.Node.Position, LowestFocus, HighestFocus) + Offset;
            Node.Position = Vector3.Blend(Node.Position, goal, Scalar.Clamp01(Speed * Time.Delta));
        }
    }
}
