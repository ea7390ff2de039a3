namespace Zumi.Minigames.BilliardGolf;

/// <summary>
/// Dresses a piece of table at its true size. A level stretches a piece by its scale; the felt's collider follows that, while the rounded
/// look and the rails are built unstretched under it, so that corners stay round and rails keep their thickness.
/// </summary>
public sealed class TableLook : Component
{
    public const float RailWidth = .5f;
    public const float RailHeight = .55f;
    public const float FeltDepth = .4f;
    public const float LegHeight = .9f;

    private static readonly Material FeltMaterial = new() { Color = GolfColors.Felt };
    private static readonly Material LineMaterial = new() { Color = Color.Blend(GolfColors.Felt, Palette.White, .35f) };
    private static readonly Material WoodMaterial = new() { Color = Palette.Wood, Gloss = .3f };
    private static readonly Material CushionMaterial = new() { Color = GolfColors.Cushion };
    private static readonly Material DiamondMaterial = new() { Color = Palette.Panel };

    // Every table has the same legs and diamonds, so one mesh of each serves them all.
    private static readonly Mesh LegMesh = Meshes.RoundedBox(new(.5f, LegHeight, .5f), .2f);
    private static readonly Mesh DiamondMesh = Meshes.Sphere(.07f, 8);

    public bool HasRails { get; init; }

    /// <summary>A table with its four rails, or bare felt for bridges and islands.</summary>
    public static Node Build(bool rails)
    {
        var felt = new Node(GolfTags.Platform, new BoxCollider { Size = new(1, FeltDepth, 1), Center = new(0, -FeltDepth / 2, 0), Friction = 0 })
        {
            Tag = GolfTags.Platform,
            Layer = GolfTags.PlatformLayer,
        };
        return new Node(rails ? "Table" : "Felt", new TableLook { HasRails = rails }, felt) { Tag = GolfTags.Obstacle };
    }

    [Template]
    public static Node Table() => Build(rails: true);

    [Template]
    public static Node Felt() => Build(rails: false);

    protected override void OnCreated()
    {
        var size = Vector3.Abs(Node.WorldScale);
        var look = Unscaled(new Node("Look"));
        look.Add(new Node("Felt", Solid(Meshes.RoundedBox(new(size.X, FeltDepth, size.Z), .12f), FeltMaterial)).At(0, -FeltDepth / 2, 0));
        // A pale line round the felt, as on a cared-for table.
        look.Add(new Node("Line", Solid(Meshes.Plane(size.X - .7f, size.Z - .7f), LineMaterial)).At(0, .006f, 0));
        look.Add(new Node("Inner", Solid(Meshes.Plane(size.X - .9f, size.Z - .9f), FeltMaterial)).At(0, .012f, 0));
        float inset = HasRails ? .2f : .35f;
        foreach (var (x, z) in new[] { (-1, -1), (-1, 1), (1, -1), (1, 1) })
        {
            var at = new Vector3(x * ((size.X / 2) - inset), -FeltDepth - (LegHeight / 2), z * ((size.Z / 2) - inset));
            look.Add(new Node("Leg", Solid(LegMesh, WoodMaterial)).At(at));
        }

        if (HasRails)
        {
            float halfX = (size.X + RailWidth) / 2;
            float halfZ = (size.Z + RailWidth) / 2;
            look.Add(RailPiece(size.X + (2 * RailWidth)).At(0, 0, halfZ));
            look.Add(RailPiece(size.X + (2 * RailWidth)).At(0, 0, -halfZ).Turned(0, 180, 0));
            look.Add(RailPiece(size.Z).At(halfX, 0, 0).Turned(0, 90, 0));
            look.Add(RailPiece(size.Z).At(-halfX, 0, 0).Turned(0, 270, 0));
        }
    }

    /// <summary>A solid wall as long as a rail, for a piece whose look is built apart.</summary>
    public static BoxCollider RailCollider(float length) => new() { Size = new(length, RailHeight, RailWidth), Center = new(0, RailHeight / 2, 0), Friction = 0 };

    /// <summary>A straight wooden rail with a felt cushion on the side of -z and pearl diamonds on top.</summary>
    public static Node RailPiece(float length, bool solid = true)
    {
        var rail = new Node(
            "Rail",
            solid ? RailCollider(length) : null,
            new Node("Wood", Solid(Meshes.RoundedBox(new(length, RailHeight, RailWidth), .16f), WoodMaterial)).At(0, RailHeight / 2, .04f),
            new Node("Cushion", Solid(Meshes.RoundedBox(new(MathF.Max(.2f, length - .3f), .3f, .2f), .09f), CushionMaterial)).At(0, .22f, -.2f))
        {
            Tag = GolfTags.Obstacle,
            Layer = GolfTags.ObstacleLayer,
        };
        int diamonds = (int)(length / 1.6f);
        for (int i = 1; i < diamonds; i++)
        {
            float x = (-length / 2) + (i * length / diamonds);
            rail.Add(new Node("Diamond", Solid(DiamondMesh, DiamondMaterial)).At(x, RailHeight + .01f, .04f).Scaled(1));
        }

        return rail;
    }

    internal static MeshRenderer Solid(Mesh mesh, Material material) => new() { Mesh = mesh, SharedMaterial = material };

    /// <summary>Hangs a part under the piece so that the piece's stretch does not reach it.</summary>
    internal Node Unscaled(Node part) => Unscale(Node, part);

    internal static Node Unscale(Node piece, Node part)
    {
        var scale = piece.LocalScale;
        piece.Add(part);
        part.LocalScale = new(1 / scale.X, 1 / scale.Y, 1 / scale.Z);
        return part;
    }
}
