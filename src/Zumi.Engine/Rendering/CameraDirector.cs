/*
 * Each late update picks the live virtual camera of the highest priority, lets it track, and
 * copies its pose and lens to this node and its camera. When the pick changes, the picture blends
 * from the shot last shown towards the new camera's shot, which may itself keep moving; a cut
 * skips the blend. While no virtual camera is live, the node stays where it was.
 */
namespace Zumi.Engine.Rendering;

/// <summary>Moves the <see cref="Camera"/> on its node from one <see cref="VirtualCamera"/> to the next.</summary>
public sealed class CameraDirector : Component
{
    private Camera camera = null!;
    private Shot from;
    /// <summary>
    /// Held without the tremble, so that a blend begun during a shake does not start from a
    /// displaced position.
    /// </summary>
    private Shot shown;
    private float blendLeft;
    private float blendSeconds;
    private (float Strength, float Seconds, float Left) shake;
    private bool cuts = true;

    public VirtualCamera? Current { get; private set; }

    public bool IsBlending => blendLeft > 0;

    /// <summary>Ends the blend at once, or the one that this frame is about to begin.</summary>
    public void Cut() => cuts = true;

    /// <summary>Trembles by up to <paramref name="strength"/> units, dying away.</summary>
    public void Shake(float strength, float seconds) => shake = (strength, seconds, seconds);

    protected override void OnCreated() => camera = Node.Get<Camera>();

    protected override void OnStarted() => Direct(0);

    protected override void OnLateUpdate()
    {
        Direct(Time.Delta);
        // A cut is used up by one update, but stays pending while no camera is live, so the next
        // to appear is not blended to.
        cuts = Current is null;
    }

    private static VirtualCamera? Best()
    {
        VirtualCamera? best = null;
        foreach (var candidate in Live<VirtualCamera>.All)
        {
            best = best is null || candidate.Priority >= best.Priority ? candidate : best;
        }

        return best;
    }

    private void Direct(float delta)
    {
        var best = Best();
        if (best != Current && best is not null)
        {
            // A change in mid-blend starts from the in-between shot, so the picture does not jump.
            best.Snap();
            (from, blendLeft, blendSeconds) = (shown, best.BlendSeconds, best.BlendSeconds);
        }

        Current = best;
        blendLeft = cuts || best is null ? 0 : MathF.Max(0, blendLeft - delta);
        if (best is null)
        {
            return;
        }

        best.Track(cuts ? float.PositiveInfinity : delta);
        var goal = new Shot(best.Node.Position, best.Node.Rotation, best.FieldOfView, best.OrthographicSize);
        // Blending implies that blendSeconds is above zero, so the division holds: with .5 of 2
        // seconds left, .75 is eased.
        shown = IsBlending ? from.Toward(goal, Scalar.SmoothStep(1 - blendLeft / blendSeconds)) : goal;
        Node.Position = shown.Position + shown.Rotation * Tremble(delta);
        Node.Rotation = shown.Rotation;
        (camera.FieldOfView, camera.OrthographicSize) = (shown.FieldOfView, shown.Size);
    }

    private Vector3 Tremble(float delta)
    {
        shake.Left = MathF.Max(0, shake.Left - delta);
        // The reach shrinks in step with the time left: strength .4 halfway through gives at most
        // .2 on each axis.
        return shake.Left > 0
            ? new Vector3(MathF.Sin(shake.Left * 67), MathF.Cos(shake.Left * 53), 0) * (shake.Strength * shake.Left / shake.Seconds)
            : Vector3.Zero;
    }

    private readonly record struct Shot(Vector3 Position, Quaternion Rotation, float FieldOfView, float Size)
    {
        public Shot Toward(Shot other, float amount) => new(
            Vector3.Lerp(Position, other.Position, amount),
            Quaternion.Slerp(Rotation, other.Rotation, amount),
            float.Lerp(FieldOfView, other.FieldOfView, amount),
            float.Lerp(Size, other.Size, amount));
    }
}
