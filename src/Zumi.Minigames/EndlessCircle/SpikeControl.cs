namespace Zumi.Minigames.EndlessCircle;

/// <summary>A crystal that grows as the pet comes near, and chooses a new lane once the pet has left it behind.</summary>
public sealed class SpikeControl : Component
{
    public const string Tag = "minigame-endless-circle-spike";
    // The first few seconds are free, so that a newcomer hops once or twice before the first crystal.
    private const float FreeAtStart = 60;

    // Even drawn back, a crystal shows its tip above its lane, so the stretch ahead reads from afar.
    private const float DrawnBack = -.5f;

    private bool wasReached;

    /// <summary>Degrees clockwise from the top.</summary>
    public required float Angle { get; init; }

    public required Runner Player { get; init; }

    public required Node Blade { get; init; }

    public float Radius { get; private set; }

    public static Node Build(float angle, Runner player)
    {
        var blade = EndlessCircleScene.Piece("spike-day", 1.2f, 1.3f).With(new SphereCollider { Radius = .28f, IsTrigger = true });
        blade.Tag = Tag;
        return new Node("Spike", new SpikeControl { Angle = angle, Player = player, Blade = blade }, new Node("Root", blade).At(0, .4f, 0));
    }

    protected override void OnCreated() => Stand(MathF.Abs(Scalar.AngleBetween(0, Angle)) < FreeAtStart ? Orbit.Away : DrawLane());

    protected override void OnUpdate()
    {
        float distance = MathF.Abs(Scalar.AngleBetween(Angle, Player.Angle));
        wasReached |= distance < 5;
        if (wasReached && distance > 45)
        {
            wasReached = false;
            Stand(DrawLane());
        }

        Blade.LocalPosition = new Vector3(0, Math.Clamp((-distance / 50) - .3f, DrawnBack, -.34f), 0);
    }

    private static float DrawLane() => Rng.Range(0, 5) switch
    {
        0 or 1 => Orbit.Low,
        2 or 3 => Orbit.High,
        _ => Orbit.Away,
    };

    private void Stand(float radius)
    {
        Radius = radius;
        Node.At(Orbit.Point(Angle, radius)).Turned(0, 0, (radius == Orbit.Low ? 0 : 180) - Angle);
    }
}
