/*
 * Raises its node towards the highest point the player has reached, less an offset, at a limited
 * speed.
 */
namespace Zumi.Minigames.Egg;

/// <summary>Climbs with the egg, and comes down only for a revive.</summary>
public sealed class CameraController : Component
{
    private const float Offset = 2;
    private const float MoveSpeed = 7;

    private float target;

    public required Node Player { get; init; }

    public void ResetCameraPosition()
    {
        target = MathF.Max(0, Player.Position.Y - Offset);
        // Switching off OnUpdate keeps it from pulling against the tween, which switches it on
        // again at the end.
        Enabled = false;
        Node.TweenMove(Vector3.Up * target, 1).OnComplete(() => Enabled = true);
    }

    protected override void OnUpdate()
    {
        target = MathF.Max(target, Player.Position.Y - Offset);
        Node.Position = Vector3.MoveTowards(Node.Position, Vector3.Up * target, MoveSpeed * Time.Delta);
    }
}
