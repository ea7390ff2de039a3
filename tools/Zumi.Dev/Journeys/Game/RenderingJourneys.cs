/*
 * Builds two scenes in code and takes a picture of each, for a person to compare by eye; nothing
 * here checks the pixels. The gallery sets materials, solid shapes and flat renderers on a grid,
 * where the place of each comes from its position in the joined lists. The dusk scene shows what
 * needs depth or movement: fog, a shadow on the ground and a trail.
 */
using Zumi.Engine.Particles;

namespace Zumi.Dev.Journeys.Game;

/// <summary>A gallery of every look that the renderer offers, to see at a glance that a change to it broke none.</summary>
public static class RenderingJourneys
{
    private const int Columns = 4;
    private const float Spacing = 2.6f;

    [Journey]
    public static void EveryLookIsDrawn(Player player)
    {
        player.StartEmpty();
        var camera = new Camera { Orthographic = true, OrthographicSize = 9.6f, Background = Palette.Panel, BackgroundTop = Palette.Sky };
        // The order of the three lists numbers the stands from 0 to 23, and PlaceOf(9) and
        // PlaceOf(20) below count on it. An exhibit put in before those two moves them away from
        // the places they were worked out for.
        var exhibits = Materials().Concat(Shapes()).Concat(Flats()).Select((node, index) => new Node("Stand", node).At(PlaceOf(index)));
        Stage.LoadNow("Gallery", () => new Node("Gallery", [new Node("Camera", camera).At(0, 0, -20), .. exhibits]));

        // Gives the particle emitter time to have something in the air.
        player.Wait(.3);
        player.Shot("renderer-gallery");
    }

    [Journey]
    public static void FogNightShadowsAndTrailsAreDrawn(Player player)
    {
        player.StartEmpty();
        var camera = new Camera { Background = Palette.Lilac, BackgroundTop = Palette.Ink, LightTint = Palette.Lilac, Fog = new(Palette.Lilac, 8, 45) };
        var ball = new Node("Ball", new MeshRenderer { Mesh = Meshes.Sphere(.5f), Material = { Color = Palette.Alert } })
            .With(new BlobShadow { Radius = .8f, GroundHeight = 0 }, new Trail { Width = .6f, Color = Palette.Lemon });
        var ground = new Node("Ground", new MeshRenderer { Mesh = Meshes.Plane(200, 200), Material = { Color = Palette.Go } });
        // The posts stand 5 apart from 0 to 35 in depth. Seen from the camera at -9 they are about
        // 9 to 44 away, which nearly fills the fog's range of 8 to 45.
        var posts = Enumerable.Range(0, 8).Select(i => Solid(Meshes.Cylinder(.5f, 3), new Material { Color = Palette.Clay }).At(2, 1, i * 5));
        Stage.LoadNow("Dusk", () => new Node("Dusk", [new Node("Camera", camera).At(0, 4, -9).Turned(12, 0, 0), ground, ball, .. posts]));

        // Moves the ball along an arc in 15 steps with frames drawn at each, since the trail needs
        // the places between; one jump to the end would leave no curve.
        for (var angle = 0; angle <= 140; angle += 10)
        {
            ball.Position = new Vector3(-1 - Scalar.Cos(angle) * 1.5f, .5f + Scalar.Sin(angle) * 2, 0);
            player.Frames();
        }

        player.Shot("renderer-dusk");
    }

    /// <summary>
    /// Fills rows of four from the top left. The division drops the remainder: index 9 is column 1
    /// of row 2, so (-0.5, 1) times 2.6 gives (-1.3, 2.6).
    /// </summary>
    private static Vector3 PlaceOf(int index) => new Vector3(index % Columns - 1.5f, 3 - index / Columns, 0) * Spacing;

    private static Sprite Picture(string name) => Content.Load<Sprite>($"effects/{name}");

    private static IEnumerable<Node> Materials()
    {
        // Layers 0 and 2 are set and layer 1 is left alone, so the picture also shows that a gap
        // between layers is drawn properly.
        var layered = new Material { Color = Palette.Zumi };
        (layered.Layer(0).Texture, layered.Layer(0).Tint) = (Picture("cloud").Texture, Palette.Special);
        (layered.Layer(2).Texture, layered.Layer(2).Tint) = (Picture("heart").Texture, Palette.Alert);
        // The spheres change mostly one property each, so a broken look points to its cause. The
        // last is stand 9, and its height range ends at that stand's own height, which is the
        // middle of the sphere.
        Material[] materials =
        [
            new() { Color = Palette.Zumi },
            new() { Color = Palette.Zumi, Gloss = 1 },
            new() { Color = Palette.Zumi, Highlight = 1 },
            new() { Color = Palette.Zumi, Gray = 1 },
            new() { Color = Palette.Zumi, HueShift = 120 },
            new() { Color = Palette.Zumi, Dissolve = .45f },
            new() { Color = Palette.Zumi, Emission = Palette.Orange.WithAlpha(.5f) },
            new() { Color = Palette.Zumi.WithAlpha(.5f) },
            new() { Color = Palette.Clay, Texture = Picture("star").Texture, Tiling = new Vector2(8, 4), Blend = BlendMode.Alpha },
            new() { Color = Palette.Info, HeightRange = (-100, PlaceOf(9).Y), TwoSided = true },
        ];
        // The layered material goes on a box and the masked one on a flat quad, which brings the
        // list to twelve.
        return materials.Select(material => Solid(Meshes.Sphere(1), material))
            .Append(Solid(Meshes.Box(new Vector3(1.5f)), layered))
            .Append(Solid(Meshes.Quad(2, 2), new Material { Color = Palette.Reward, Mask = Picture("heart").Texture }));
    }

    /// <summary>
    /// The last shape is scaled by -1 across, which reverses the winding of its triangles; a
    /// renderer that ignored this would cull the wrong sides.
    /// </summary>
    private static IEnumerable<Node> Shapes() =>
    [
        Solid(Meshes.RoundedBox(new Vector3(1.6f, 1, 1.4f), .25f), new Material { Color = Palette.Special }),
        Solid(Meshes.RingSector(.4f, 1.1f, .5f, 190, 480), new Material { Color = Palette.Clay }),
        Solid(Meshes.Cylinder(.8f, 1.2f), new Material { Color = Palette.Leaf }),
        new Node("Mirrored", Solid(Meshes.RoundedBox(new Vector3(1.4f), .4f), new Material { Color = Palette.Info })) { LocalScale = new(-1, 1, 1) },
    ];

    private static IEnumerable<Node> Flats()
    {
        var heart = Picture("heart");
        var sliced = new Sprite(Picture("dot").Texture) { Border = new Vector4(31) };
        // The small camera draws the box into this texture, and the Portrait sprite shows the
        // texture. Box and camera stand 4 apart and about 1000 deep, far from the other exhibits,
        // and both are children of the Portrait so that they live in the scene with it.
        var portrait = Texture.Target(128, 128);
        var sitter = Solid(Meshes.Box(new Vector3(2)), new Material { Color = Palette.Reward }).At(0, 0, 1000);
        var studio = new Node("Studio", new Camera { Target = portrait, Background = Color.Clear, Subject = sitter }).At(0, 0, 996);
        // The line's points get the place of stand 20 added to them, which is the line's own
        // position in the joined lists: 16 exhibits come before the flats and four flats before
        // it.
        Vector3[] zigzag = [new(-1, -.6f, 0), new(-.3f, .5f, 0), new(.4f, 0, 0), new(1, .6f, 0)];
        return
        [
            Flat(new SpriteRenderer { Sprite = heart, Color = Palette.Alert, FlipY = true }),
            Flat(new SpriteRenderer { Sprite = heart, Color = Palette.Alert, Material = { HueShift = 200, Dissolve = .3f } }),
            Flat(new SpriteRenderer { Sprite = sliced, Color = Palette.Go, Fit = SpriteFit.Sliced, Size = new Vector2(2.2f, 1.2f) }),
            Flat(new SpriteRenderer { Sprite = heart, Color = Palette.Cheek, Fit = SpriteFit.Tiled, Size = new Vector2(2.2f) }),
            Flat(new Line { Points = [.. zigzag.Select(point => point + PlaceOf(20))], Width = .25f, Color = Palette.Ink }),
            Flat(new ParticleEmitter("effects/stars")).Scaled(.7f),
            new Node("Portrait", new SpriteRenderer { Sprite = new Sprite(portrait), Size = new Vector2(2.4f) }, studio, sitter),
            Flat(new SpriteRenderer { Sprite = heart, Color = Palette.Alert, Material = { Highlight = 1 } }),
        ];
    }

    /// <summary>
    /// The turn shows more than one side of a solid, so that its shading and edges can be judged.
    /// </summary>
    private static Node Solid(Mesh mesh, Material material) => new Node("Solid", new MeshRenderer { Mesh = mesh, Material = material }).Turned(-30, 20, 0);

    private static Node Flat(Renderer renderer) => new("Flat", renderer);
}
