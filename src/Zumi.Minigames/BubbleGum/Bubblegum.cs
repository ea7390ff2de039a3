/*
 * Holds a blob's colour, weight and power-up, and derives from the weight its size, its reach and
 * whether it bursts. Blobs are reused: Create builds one hidden, Activate resets it for a new
 * drop, and Merge makes it grow. Both end in Become, which redraws the look from the state set
 * before it.
 */
namespace Zumi.Minigames.BubbleGum;

public enum PowerUp
{
    None,
    Tint,
    Explosive,
}

/// <summary>A blob of gum: its colour, its weight and its body in the pile.</summary>
public sealed class Bubblegum(BubblegumSettings settings) : Component
{
    private const float SmallRadius = .52f;
    private const float JumpImpulse = 27;

    public BlobLook Look { get; } = new();

    public PlanarBody Body { get; } = new() { Mass = 12, KeepsUpright = true, Drag = .2f };

    public int TypeID { get; private set; }

    public int PresenceWeight { get; private set; } = 1;

    public PowerUp PowerUp { get; private set; }

    /// <summary>A clear in progress has taken it.</summary>
    public bool WillBeHitted { get; set; }

    public bool IsSelected
    {
        get;
        set => Look.IsHighlighted = field = value;
    }

    public Vector2 Position => new(Node.Position.X, Node.Position.Y);

    public float Radius => SmallRadius * Scale;

    public bool IsFull => PresenceWeight >= settings.MaxBubblegumSize;

    public bool Explodes => IsFull || PowerUp == PowerUp.Explosive;

    /// <summary>Big enough to clear at a single touch; its face says so, since size alone does not tell a weight of 4 from 5.</summary>
    public bool CanPopAtATouch => PresenceWeight >= settings.MinBubblegumSizeToExplodeOnClick;

    /// <summary>
    /// Linear in the weight: by default weight 1 gives 1 and weight 8 gives .4 * 7 + 1 = 3.8, hence
    /// a radius of about 1.98.
    /// </summary>
    private float Scale => settings.GrowFactor * (PresenceWeight - 1) + 1;

    private float AreaOfInteraction => settings.InteractionGrowFactor * (PresenceWeight - 1) + settings.AreaOfInteraction;

    public static Bubblegum Create(BubblegumSettings settings)
    {
        var blob = new Bubblegum(settings);
        var collider = new SphereCollider { Radius = SmallRadius, Friction = .1f, Bounce = .15f };
        return new Node("Bubblegum", blob, blob.Body, collider, blob.Look.Build()).Hidden().Get<Bubblegum>();
    }

    /// <summary>
    /// The selection is cleared before the node becomes active, because enabling starts Jump, whose
    /// loop ends at once on a selected blob.
    /// </summary>
    public void Activate(Vector2 position, int typeID, PowerUp powerUp)
    {
        (PresenceWeight, WillBeHitted, IsSelected) = (1, false, false);
        Node.At(position.X, position.Y, 0).Scaled(1).Active = true;
        Body.Stop();
        Become(typeID, powerUp);
    }

    public void Become(int typeID, PowerUp powerUp = PowerUp.None)
    {
        (TypeID, PowerUp) = (typeID, powerUp);
        Look.Show(this, settings.Colors[typeID]);
    }

    /// <summary>
    /// The given weight is added to the blob's own and capped: by default 3 plus 7 gives 8, not 10.
    /// Clearing WillBeHitted lets other clears take the blob again, and Become without a second
    /// argument removes any power-up.
    /// </summary>
    public void Merge(int weight)
    {
        (PresenceWeight, WillBeHitted, IsSelected) = (Math.Min(settings.MaxBubblegumSize, PresenceWeight + weight), false, false);
        Node.Scaled(Scale);
        Become(TypeID);
    }

    /// <summary>
    /// The reaches of both blobs add up: by default weights 1 and 5 can link across 1 + 2 = 3
    /// units. Only the follower has to be free of a power-up; the blob before it may carry one.
    /// </summary>
    public bool CanFollow(Bubblegum last) =>
        TypeID == last.TypeID && PowerUp == PowerUp.None && Vector2.Distance(Position, last.Position) <= AreaOfInteraction + last.AreaOfInteraction;

    public bool Overlaps(Vector2 centre, float radius) => Vector2.Distance(Position, centre) <= radius + Radius;

    protected override void OnEnabled() => Run(Jump());

    private IEnumerator<Wait> Jump()
    {
        while (!IsSelected)
        {
            Body.AddImpulse(Vector3.Up * JumpImpulse);
            yield return Wait.Seconds(Rng.Range(3f, 7f));
        }
    }
}
