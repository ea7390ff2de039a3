namespace Zumi.Engine.Physics;

/// <summary>Lets a solver move a node with the colliders on and below it. The node may still be moved by hand at any time.</summary>
public abstract class Body : Component
{
    private Vector3 acceleration;

    private protected Body() { }

    public float Mass { get; set; } = 1;

    /// <summary>A kinematic body moves only by hand. Becoming one stops it.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            if (value)
            {
                Stop();
            }
        }
    }

    /// <summary>0 for no gravity.</summary>
    public float GravityScale { get; set; } = 1;

    /// <summary>The share of its speed that it loses in a second.</summary>
    public float Drag { get; set; }

    public float SpinDrag { get; set; } = .05f;

    /// <summary>Contacts do not turn it.</summary>
    public bool KeepsUpright { get; init; }

    /// <summary>It stops dead when half its speed squared falls below this.</summary>
    public float RestEnergy { get; set; }

    public Vector3 Velocity { get; set; }

    /// <summary>Degrees a second about the world's axes.</summary>
    public Vector3 Spin { get; set; }

    public bool IsAtRest => Velocity == Vector3.Zero;

    internal bool IsMoved => IsLive && !IsKinematic;

    /// <summary>From where the last step left it back to where that step found it.</summary>
    internal Vector3 Trail { get; set; }

    /// <summary>Acts for the next step only.</summary>
    public void AddForce(Vector3 force) => Accelerate(force / Mass);

    /// <summary>Acts for the next step only, whatever the mass.</summary>
    public void Accelerate(Vector3 amount) => acceleration += IsKinematic ? default : amount;

    public void AddImpulse(Vector3 impulse) => Velocity += IsKinematic ? default : impulse / Mass;

    public void Stop() => Velocity = Spin = acceleration = Vector3.Zero;

    internal void ApplyForces()
    {
        Velocity = (Velocity + (acceleration * Time.FixedDelta)) / (1 + (Drag * Time.FixedDelta));
        Spin /= 1 + (SpinDrag * Time.FixedDelta);
        acceleration = Vector3.Zero;
        if (Velocity.LengthSquared() / 2 < RestEnergy)
        {
            Stop();
        }
    }

    protected override void OnEnabled() => Host.Get<PhysicsSystem>().Bodies.Add(this);

    protected override void OnDisabled() => Host.Get<PhysicsSystem>().Bodies.Remove(this);
}
