using Zumi.Game.Pet.Appearance;

namespace Zumi.Minigames.ZizereZumi;

/// <summary>Hops at a tap and falls otherwise. Its collider is a trigger, so that after a crash it drops through the balloons.</summary>
public sealed class Airplane : Component, IContactListener
{
    public const string Tag = "Player";
    public const string StreakBreakerTag = "StreakBreaker";
    public const string FloorTag = "Floor";

    /// <summary>Its place beside the camera, which carries it along.</summary>
    public const float InitialX = -2.6f;

    private bool gonnaMove;
    private bool tapped;

    public event Action? Crashed;

    public event Action? FellOut;

    public required ZizereZumiSettings Settings { get; init; }

    /// <summary>The highest the airplane's middle flies: its pilot's head then touches the HUD's lower edge.</summary>
    public required float MaxHeight { get; init; }

    public required Animator Animator { get; init; }

    public required Animator Pilot { get; init; }

    public float Climb { get; private set; }

    public bool IsDead { get; private set; }

    public const float Radius = .55f;

    private const float ModelDrop = -.2f;

    /// <summary>The hull's tallest stretch in a hop, and its bob in flight, from the airplane's animations.</summary>
    private const float HopStretch = 1.1f;

    private const float HullBob = .08f;

    /// <param name="ceiling">The height of the HUD's lower edge where the airplane flies, which no part of it or its pilot may pass.</param>
    /// <param name="cameraDistance">How far the camera stands in front of the airplane: the pilot's nearer side, seen from closer, shows higher.</param>
    public static Airplane Create(ZizereZumiSettings settings, float ceiling, float cameraDistance)
    {
        var pilot = ZumiModel.Build().At(-.1f, .05f, 0).Turned(0, -35, 0).Scaled(.55f);
        var model = Model.Build("minigames/zizere-zumi/airplane");
        model.Child("Hull").With(pilot, new Node("Trail", new ParticleEmitter("minigames/zizere-zumi/exhaust")).At(-1.3f, 0, 0));
        model.At(0, ModelDrop, 0);
        var airplane = new Airplane
        {
            Settings = settings,
            MaxHeight = (ceiling * (cameraDistance + Renderer.BoundsOf(pilot).Min.Z) / cameraDistance) - Headroom(model),
            Animator = model.Add(new Animator("minigames/zizere-zumi/airplane")),
            Pilot = pilot.Get<Animator>(),
        };
        new Node("Airplane", airplane, new SphereCollider { Radius = Radius, IsTrigger = true }, model) { Tag = Tag }.At(InitialX, 0, 0);
        return airplane;
    }

    /// <summary>
    /// How far the pilot's head stands above the airplane's middle. A hop stretches the hull, and the pilot with it, and the hull bobs
    /// as it flies, so both are allowed for.
    /// </summary>
    private static float Headroom(Node model) => (Renderer.BoundsOf(model).Max.Y * HopStretch) + HullBob;

    public void StartMoving() => gonnaMove = true;

    public void ResetAirplane()
    {
        (IsDead, Climb, Node.Active) = (false, 0, true);
        Node.At(InitialX, 0, 0).Turned(0, 0, 0);
    }

    public void OnTriggerEntered(Collider other)
    {
        if (!IsDead && other.Node.Tag is Obstacle.Tag or FloorTag)
        {
            (IsDead, Climb) = (true, 0);
            Animator.SetTrigger("crash");
            Pilot.SetTrigger("sad");
            Crashed?.Invoke();
        }

        if (gonnaMove && other.Node.Tag == FloorTag)
        {
            gonnaMove = Node.Active = false;
            FellOut?.Invoke();
        }
    }

    protected override void OnUpdate()
    {
        tapped |= !IsDead && Mouse.Pressed;
        Node.Turned(0, 0, Scalar.BlendAngle(Node.LocalAngles.Z, Math.Clamp(Climb * 2.5f, -40, 20), Scalar.Clamp01(Time.Delta * 12)));
    }

    protected override void OnFixedUpdate()
    {
        if (!gonnaMove)
        {
            return;
        }

        if (tapped && !IsDead && Node.Position.Y < MaxHeight)
        {
            (Climb, tapped) = (Settings.TapForce, false);
            Animator.SetTrigger("tap");
            Sfx.Play("GoUp");
        }
        else
        {
            Climb += (FreeBody.Gravity.Y - Settings.Gravity) * Time.FixedDelta;
        }

        // The top of the sky is the HUD's lower edge: a hop near it stops there, rather than carrying the airplane off the screen.
        var position = Node.LocalPosition + (Vector3.Up * Climb * Time.FixedDelta);
        if (!IsDead && position.Y > MaxHeight)
        {
            (position.Y, Climb) = (MaxHeight, MathF.Min(Climb, 0));
        }

        Node.LocalPosition = position;
    }
}
