namespace Zumi.Minigames.Downhill.Presentation;

/// <summary>Follows the cube a step down the staircase with each jump, and shudders when a jump is refused.</summary>
public sealed class CameraController : Component
{
    public const string collisionAudioName = "collision_hill";

    private static readonly Vector3 Step = new(-1, -2, -1);

    private Vector3 velocity;
    private Vector3 targetPos;
    private Vector3 oldPos;
    private Vector3 shakeStartPosition;
    private float currentDuration;

    public static CameraController? Instance => Stage.Find<CameraController>();

    public required PlayerController Player { get; init; }

    public float SmoothTime { get; init; } = .3f;

    public float ShakeDuration { get; init; } = .25f;

    public float Amplitude { get; init; } = .12f;

    public float MaxShakeDuration { get; init; } = .6f;

    /// <summary>Holds the shaken node, which sits under the one that follows.</summary>
    public required Node Shaken { get; init; }

    public void ResetTargetPos()
    {
        oldPos += Step;
        targetPos = oldPos;
    }

    /// <summary>A second shake while one runs makes it last longer, about the same centre.</summary>
    public void DoShake()
    {
        if (currentDuration <= 0)
        {
            shakeStartPosition = Shaken.LocalPosition;
        }

        currentDuration = MathF.Min(currentDuration + ShakeDuration, MaxShakeDuration);
        Sfx.Play(collisionAudioName, new SoundPlayerProperties { Additively = true }, "Hill");
    }

    protected override void OnStarted() => oldPos = targetPos = Node.Position;

    protected override void OnLateUpdate()
    {
        if (Player.PlayerState != PlayerState.Player_Living)
        {
            return;
        }

        Node.Position = Vector3.SmoothDamp(Node.Position, targetPos, ref velocity, SmoothTime, Time.Delta);
        if (currentDuration > 0)
        {
            currentDuration -= Time.Delta;
            Shaken.LocalPosition = shakeStartPosition + (currentDuration > 0 ? Rng.InSphere() * Amplitude : Vector3.Zero);
        }
    }
}
