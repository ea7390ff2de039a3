namespace Zumi.Minigames.Egg;

/// <summary>The egg: it jumps from every platform that it comes down on.</summary>
public sealed class Player : Component, IContactListener
{
    /// <summary>From its middle to its bottom.</summary>
    public const float EggHeight = .4f;

    private static readonly Vector3 InitialPosition = new(0, 0, -Platform.Reach);

    public event Action<Platform>? Landed;

    /// <summary>The egg came down on the meadow while the meadow no longer catches it.</summary>
    public event Action? Fell;

    /// <summary>Whether the meadow bounces the egg back up. Only a climb that has not left the ground yet is forgiven:
    /// once the egg has scored, the meadow would otherwise catch every fall for good and the egg would hop there for ever.</summary>
    public bool GroundCatches { get; set; } = true;

    public required EggMinigameBalancing Balancing { get; init; }

    public required Body Body { get; init; }

    public required Animator EggAnimator { get; init; }

    public static Player Create(EggMinigameBalancing balancing)
    {
        var shell = Model.Build("minigames/egg/egg");
        var egg = new Player
        {
            Balancing = balancing,
            Body = new FreeBody { GravityScale = balancing.GravityScale, KeepsUpright = true },
            EggAnimator = shell.Add(new Animator("minigames/egg/egg")),
        };
        _ = new Node("Egg", egg, egg.Body, new SphereCollider { Radius = EggHeight, IsTrigger = true }, shell).At(InitialPosition);
        return egg;
    }

    public void ResetToInitialPosition()
    {
        Node.Position = InitialPosition;
        Body.Stop();
    }

    public void OnTriggerEntered(Collider other)
    {
        if (other.Node.Tag is not (Platform.Tag or LevelGenerator.GroundTag) || Node.Position.Y < other.Node.Position.Y)
        {
            return;
        }

        if (other.Node.Tag == LevelGenerator.GroundTag && !GroundCatches)
        {
            Fell?.Invoke();
            return;
        }

        // Every jump starts at the same height above its platform, so landing twice on one never counts as a climb.
        Node.Position = Node.Position with { Y = other.Node.Position.Y + EggHeight };
        var platform = other.Node.Parent!.Get<Platform>();
        Body.Velocity = Vector3.Up * (platform.HasBouncePad ? Balancing.BouncePadJumpForce : Balancing.JumpForce);
        EggAnimator.SetTrigger("Jump");
        platform.Bounce();
        Landed?.Invoke(platform);
    }

    // At the top of a jump the egg may have entered a platform from below, and must not sink back through it.
    public void OnTriggerStayed(Collider other)
    {
        if (Body.Velocity.Y < 0)
        {
            OnTriggerEntered(other);
        }
    }

    protected override void OnLateUpdate() => EggAnimator.SetFloat("Blend", Scalar.Clamp01(MathF.Abs(Body.Velocity.Y) / Balancing.BouncePadJumpForce));
}
