/*
 * Each update adds gravity to the velocity, moves and turns the node by it, and destroys the node
 * once its time is up.
 */
namespace Zumi.Minigames.BilliardGolf;

/// <summary>A ball's look that tumbles down off the table and is gone.</summary>
public sealed class FallingBall : Component
{
    private const float Gravity = 30;

    private float age;

    public required Vector3 Velocity { get; set; }

    public required float Seconds { get; init; }

    protected override void OnUpdate()
    {
        Velocity += Vector3.Down * (Gravity * Time.Delta);
        Node.Position += Velocity * Time.Delta;
        Node.Turn(Velocity.Z * Time.Delta * 60, 0, -Velocity.X * Time.Delta * 60);
        age += Time.Delta;
        // Full size for the first half, then shrinking evenly to nothing: at three quarters of the
        // time the scale is .5.
        Node.LocalScale = Vector3.One * Scalar.Clamp01(2 * (Seconds - age) / Seconds);
        if (age >= Seconds)
        {
            Node.Destroy();
        }
    }
}
