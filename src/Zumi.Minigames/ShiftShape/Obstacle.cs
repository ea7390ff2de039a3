namespace Zumi.Minigames.ShiftShape;

public enum GateType
{
    Normal,
    Speed,
    Time,
    Checkpoint,
}

/// <summary>A gate: three cubes round a hole that is narrow and tall, or wide and low.</summary>
public sealed class Obstacle : Component
{
    /// <summary>How far before its gate a coin floats.</summary>
    public const float CoinDistance = 12;

    public required GateType Type { get; init; }

    public required Vector2 Hole { get; init; }

    /// <summary>The sign of what it gives. With the sign hidden it gives nothing.</summary>
    public required Node TopIcon { get; init; }

    public required Node Coin { get; init; }

    public required Color Color { get; init; }

    /// <summary>The two posts, which a jelly too wide for the hole would bump.</summary>
    public required Material Posts { get; init; }

    /// <summary>The lintel, which a jelly too tall for the hole would bump.</summary>
    public required Material Lintel { get; init; }

    /// <summary>A gate whose hole is <paramref name="reach"/> from its middle to each post, or a random one.</summary>
    public static Obstacle Create(GateType type, bool hasCoin, float? reach = null)
    {
        float halfWidth = reach ?? Rng.Range(.9f, 2.5f);
        float height = (3.4f / halfWidth) + .36f;
        var color = type switch
        {
            GateType.Speed => Palette.Orange,
            GateType.Time => Palette.Info,
            GateType.Checkpoint => Palette.Reward,
            _ => Palette.Special,
        };
        var gate = new Obstacle
        {
            Type = type,
            Hole = new Vector2((2 * halfWidth) - 1, height),
            Color = color,
            Posts = new Material { Color = color },
            Lintel = new Material { Color = color },
            TopIcon = Model.Build($"minigames/shift-shape/sign-{type.ToString().ToLowerInvariant()}").At(0, height + 1.7f, -.3f),
            Coin = RotatingCoin.Build().At(0, .9f, -CoinDistance).Scaled(1.4f),
        };
        gate.Coin.Active = hasCoin;
        _ = new Node(
            "Gate",
            gate,
            gate.TopIcon,
            gate.Coin,
            Cube(new(1, height + .4f, 1), gate.Posts).At(-halfWidth, (height / 2) + .2f, 0),
            Cube(new(1, height + .4f, 1), gate.Posts).At(halfWidth, (height / 2) + .2f, 0),
            Cube(new((2 * halfWidth) + 1.2f, 1, 1.2f), gate.Lintel).At(0, height + .5f, 0));
        return gate;
    }

    public bool Admits(Vector2 size) => size.X <= Hole.X && size.Y <= Hole.Y;

    /// <summary>How much room a jelly of this size has on its tighter side; below zero it bumps.</summary>
    public float Clearance(Vector2 size) => MathF.Min(Hole.X - size.X, Hole.Y - size.Y);

    /// <summary>
    /// Turns red the part of the gate that a jelly of this size would bump, deeper as <paramref name="beat"/> goes from 0 to 1;
    /// without a beat every part keeps its own colour. A blend of the gate's hue toward red turned a blue gate a muddy mauve,
    /// and a red that paled at each beat looked like the jelly's pale red outline in the hole.
    /// </summary>
    public void Warn(Vector2 size, float? beat)
    {
        var glow = beat is { } depth ? Color.Blend(Palette.Alert, Palette.Ink, .25f * depth) : Color;
        Posts.Color = size.X > Hole.X ? glow : Color;
        Lintel.Color = size.Y > Hole.Y ? glow : Color;
    }

    public void OnHit(ShiftShapeMinigameBalancing balancing)
    {
        if (Type == GateType.Checkpoint ? balancing.DisableCheckpointOnHit : Type != GateType.Normal && balancing.DisablePowerUpOnHit)
        {
            TopIcon.Active = false;
        }
    }

    private static Node Cube(Vector3 size, Material material) =>
        new("Cube", new MeshRenderer { Mesh = Meshes.RoundedBox(size, .2f), SharedMaterial = material });
}
