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

    public static Obstacle Create(GateType type, bool hasCoin)
    {
        float reach = Rng.Range(.9f, 2.5f);
        float height = (3.4f / reach) + .36f;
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
            Hole = new Vector2((2 * reach) - 1, height),
            TopIcon = Model.Build($"minigames/shift-shape/sign-{type.ToString().ToLowerInvariant()}").At(0, height + 1.7f, -.3f),
            Coin = RotatingCoin.Build().At(0, .9f, -CoinDistance).Scaled(1.4f),
        };
        gate.Coin.Active = hasCoin;
        _ = new Node(
            "Gate",
            gate,
            gate.TopIcon,
            gate.Coin,
            Cube(new(1, height + .4f, 1), color).At(-reach, (height / 2) + .2f, 0),
            Cube(new(1, height + .4f, 1), color).At(reach, (height / 2) + .2f, 0),
            Cube(new((2 * reach) + 1.2f, 1, 1.2f), color).At(0, height + .5f, 0));
        return gate;
    }

    public bool Admits(Vector2 size) => size.X <= Hole.X && size.Y <= Hole.Y;

    public void OnHit(ShiftShapeMinigameBalancing balancing)
    {
        if (Type == GateType.Checkpoint ? balancing.DisableCheckpointOnHit : Type != GateType.Normal && balancing.DisablePowerUpOnHit)
        {
            TopIcon.Active = false;
        }
    }

    private static Node Cube(Vector3 size, Color color) =>
        new("Cube", new MeshRenderer { Mesh = Meshes.RoundedBox(size, .2f), SharedMaterial = new Material { Color = color } });
}
