namespace Zumi.Minigames.BilliardGolf;

/// <summary>The pieces that the level text names, beside the tables.</summary>
public static class Obstacles
{
    private const string Bundle = "minigames/billiard-golf";

    public static IReadOnlyList<ObstacleTemplate> All { get; } =
    [
        new("Table", TableLook.Table),
        new("Felt", TableLook.Felt),
        new("Rail", Rail),
        new("Bumper", Bumper),
        new("Block", Block),
        new("Crate", Crate),
        new("Coin", Coin),
    ];

    /// <summary>An inner wall; its scale along x is its length.</summary>
    [Template]
    public static Node Rail() => Placed("Rail", TableLook.RailCollider(1), new StretchedLook { Build = size => TableLook.RailPiece(size.X, solid: false) });

    /// <summary>A round post that rings when the ball strikes it.</summary>
    [Template]
    public static Node Bumper()
    {
        var look = Model.Build($"{Bundle}/bumper").Named("Look");
        return Placed("Bumper", new CylinderCollider { Radius = .5f, Height = 1.2f, Center = new(0, .6f, 0), Friction = 0 }, new Bumper { Look = look }, look);
    }

    /// <summary>A lilac toy brick; its scale is its size.</summary>
    [Template]
    public static Node Block() => Brick(Palette.Special);

    /// <summary>A yellow toy crate; its scale is its size.</summary>
    [Template]
    public static Node Crate() => Brick(Palette.Reward);

    private static Node Brick(Color color)
    {
        var material = new Material { Color = color, Gloss = .2f };
        return Placed("Block", new BoxCollider { Center = new(0, .5f, 0), Friction = 0 }, new StretchedLook
        {
            Build = size => new Node("Brick", TableLook.Solid(Meshes.RoundedBox(size, MathF.Min(.22f, MathF.Min(size.X, size.Z) / 3)), material)).At(0, size.Y / 2, 0),
        });
    }

    /// <summary>A coin that hovers over the felt at the ball's height; taking it hides the whole piece.</summary>
    [Template]
    public static Node Coin()
    {
        var pickup = new Node(GolfTags.Coin, new SphereCollider { Radius = .35f, IsTrigger = true }, RotatingCoin.Build().Scaled(.7f)) { Tag = GolfTags.Coin };
        return new Node("Coin", pickup, new BlobShadow { Radius = .3f, GroundHeight = 0 }) { Tag = GolfTags.Obstacle };
    }

    private static Node Placed(string name, Collider collider, params ReadOnlySpan<SceneObject?> parts) =>
        new Node(name, collider) { Tag = GolfTags.Obstacle, Layer = GolfTags.ObstacleLayer }.With(parts);
}
