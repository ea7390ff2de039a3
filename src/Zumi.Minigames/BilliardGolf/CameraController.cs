/*
 * Each update eases the node towards a target, which is a level's offset added to the position the
 * node was created with. A shake then overrides that position in the late update, until its
 * countdown ends and the node is put back where the shake began.
 */
namespace Zumi.Minigames.BilliardGolf;

/// <summary>Glides from one level's place to the next, and shakes when the ball drops.</summary>
public sealed class CameraController : Component
{
    private Vector3 target;
    private Vector3 velocity;
    private Vector3 initialPos;
    private Vector3 originalPos;
    private float currentShakeDuration;

    public float SmoothTime { get; init; } = .1f;

    public float ShakeDuration { get; init; } = .1f;

    public float ShakeAmount { get; init; } = .2f;

    public float DecreaseFactor { get; init; } = .3f;

    public Vector3 Target => target;

    public void SetOffset(Vector3 offset, bool forceCamera)
    {
        target = offset + initialPos;
        if (forceCamera)
        {
            Node.Position = target;
            // Without this, speed left from an earlier glide would carry the camera off the target
            // it was just put on.
            velocity = Vector3.Zero;
        }
    }

    public void Shake()
    {
        originalPos = Node.Position;
        currentShakeDuration = ShakeDuration;
    }

    protected override void OnCreated() => initialPos = target = Node.Position;

    protected override void OnEnabled() => target = Node.Position;

    protected override void OnUpdate() => Node.Position = Vector3.SmoothDamp(Node.Position, target, ref velocity, SmoothTime, Time.Delta);

    protected override void OnLateUpdate()
    {
        if (currentShakeDuration <= 0)
        {
            return;
        }

        // The factor stretches the shake: at the defaults, .1 / .3 lasts about a third of a
        // second.
        currentShakeDuration -= Time.Delta * DecreaseFactor;
        Node.Position = currentShakeDuration > 0 ? originalPos + (Rng.InSphere() * ShakeAmount) : originalPos;
    }
}
