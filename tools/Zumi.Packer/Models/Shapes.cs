/*
 * Turns a part's node into a Surface. Read takes the value under the kind's key, Build picks a
 * builder, and the builder fills in missing options before calling Turned, Swept, Flat or Outline
 * for the geometry. Shapes given as points go through Points, which checks the list, and Softened,
 * which smooths or rounds it. Read tests the finished surface last, so an unusable one is reported
 * against the part.
 */
using Zumi.Packer.Models.Geometry;

namespace Zumi.Packer.Models;

/// <summary>Reads the shape of a part: the key that names it, its numbers, and the options that go with it.</summary>
public static class Shapes
{
    private const float Radians = MathF.PI / 180;

    /// <summary>
    /// Keep this in step with Build: "shadow" has no arm of its own there, so a kind added here
    /// alone would be built as a shadow.
    /// </summary>
    public static readonly IReadOnlyList<string> Kinds =
    [
        "box", "ball", "capsule", "cylinder", "cone", "torus", "arc", "lathe", "tube", "extrude", "star", "heart",
        "disc", "quad", "plane", "glow", "shadow",
    ];

    public static Surface Read(string kind, DataNode part, Detail detail)
    {
        var surface = Build(kind, part, part[kind], detail);
        // Normalising a zero-length vector gives NaN in all its components, so testing X is
        // enough.
        if (surface.Indices.Count == 0 || surface.Normals.Any(normal => float.IsNaN(normal.X)))
        {
            throw part.Error($"this {kind} has no size, or two points in the same place");
        }

        return surface;
    }

    /// <summary>Whether the shape brings texture coordinates that wrap round it; the others are projected.</summary>
    public static bool Wraps(string kind) => kind is "ball" or "capsule" or "cylinder" or "cone" or "torus" or "lathe" or "tube" or "arc";

    private static Surface Build(string kind, DataNode part, DataNode value, Detail detail) => kind switch
    {
        "box" => Box(part, value.Triple(), detail),
        "ball" => Ball(part, value.Triple(), detail),
        "capsule" => Capsule(part, value.Numbers(2, 2), detail),
        "cylinder" => Cone(part, value.Numbers(2, 2), topShare: 1, detail),
        "cone" => Cone(part, value.Numbers(2, 3), topShare: 0, detail),
        "torus" => Turned.Torus(value.Pair().X, value.Pair().Y, detail),
        "arc" => Arc(value.Numbers(2, 4), detail),
        "lathe" => Turned.Lathe(Softened(part, Points(value), part.Get("round", 0.03f), closed: false, detail), detail),
        "tube" => Tube(part, value, detail),
        "extrude" => Extrude(part, Points(value), detail),
        "star" => Star(part, value.Numbers(1, 3), detail),
        "heart" => Heart(part, value.As<float>(), detail),
        "disc" => Flat.Disc(value.Pair(), detail),
        "quad" => Flat.Quad(value.Pair(), part.Get("round", 0f), detail),
        "plane" => Flat.Quad(value.Pair(), part.Get("round", 0f), detail).LaidDown(),
        "glow" => Flat.Glow(value.Pair()),
        _ => Flat.Glow(value.Pair()).LaidDown().Transform(Matrix4x4.CreateTranslation(0, 0.012f, 0)),
    };

    /// <summary>
    /// The default rounding is 22% of the shortest side, so a 1 x 2 x 0.5 box gets 0.11. The floor
    /// of 0.002 holds even when the part asks for 0.
    /// </summary>
    private static Surface Box(DataNode part, Vector3 size, Detail detail) =>
        Swept.Box(size, MathF.Max(0.002f, part.Get("round", MathF.Min(size.X, MathF.Min(size.Y, size.Z)) * 0.22f)), detail);

    private static Surface Ball(DataNode part, Vector3 radii, Detail detail)
    {
        // "cut" is a pair of angles in degrees; without it the band runs from -90 to 90, about
        // -1.571 to 1.571 in radians.
        var band = (part.Find("cut")?.Pair() ?? new Vector2(-90, 90)) * Radians;
        return Turned.Ball(radii, band.X, band.Y, detail);
    }

    /// <summary>
    /// The presence of "bend" is what counts here, not its value: even a bend of 0 passes 6.
    /// </summary>
    private static Surface Capsule(DataNode part, float[] size, Detail detail) =>
        Turned.Capsule(size[0], size[1], part.Find("bend") is null ? 0 : 6, detail);

    /// <summary>
    /// Serves both kinds. A cylinder reads just two numbers, so its topShare of 1 repeats the first
    /// number at the top; a cone ends in 0 unless a third number is given. Sizes 0.5 and 1 give a
    /// default rounding of 0.1.
    /// </summary>
    private static Surface Cone(DataNode part, float[] size, float topShare, Detail detail)
    {
        var round = part.Get("round", MathF.Min(size[0], size[1]) * 0.2f);
        return Turned.Cone(size[0], size[1], size.Length > 2 ? size[2] : size[0] * topShare, round, detail);
    }

    private static Surface Arc(float[] size, Detail detail)
    {
        // Without both angles the ring is closed and turned a quarter about X. The open arc below
        // needs no turn, as its points are laid in the XY plane with z at 0.
        if (size.Length < 4)
        {
            return Turned.Torus(size[0], size[1], detail).Transform(Matrix4x4.CreateRotationX(MathF.PI / 2));
        }

        var (from, to) = (size[2] * Radians, size[3] * Radians);
        // The minimum of 4 keeps a short or small arc from becoming too coarse.
        var points = Outline.Arc(Vector2.Zero, size[0], from, to, Math.Max(4, detail.Along(size[0], to - from)));
        return Swept.Tube([.. points.Select(point => new Vector4(point, 0, size[1]))], detail);
    }

    private static Surface Tube(DataNode part, DataNode value, Detail detail)
    {
        // A point is x, y, then optional z and radius. A missing radius is spread evenly between
        // the two ends: three points with "radius" 0.1 and 0.02 get 0.1, 0.06 and 0.02.
        var radii = part.Find("radius")?.Pair() ?? new Vector2(0.05f);
        // This check must come before the path is built: with a single point, count - 1 would be
        // zero in the division below.
        var count = AtLeastTwo(value).Count;
        List<Vector4> path =
        [
            .. value.Items.Select(item => item.Numbers(2, 4)).Select((n, i) =>
                new Vector4(n[0], n[1], n.ElementAtOrDefault(2), n.Length > 3 ? n[3] : float.Lerp(radii.X, radii.Y, i / (count - 1f)))),
        ];
        return Swept.Tube(part.Get("smooth", true) ? Outline.Smooth(path, closed: false, detail) : path, detail);
    }

    private static Surface Star(DataNode part, float[] size, Detail detail)
    {
        // A lone size of 1 gives 0.52 as the second measure and 5 as the third; a fraction in the
        // third number is cut off. The depth of 0.35 and rounding of 0.11 passed on are defaults
        // that the part can override.
        var points = Outline.Star(size[0], size.Length > 1 ? size[1] : size[0] * 0.52f, size.Length > 2 ? (int)size[2] : 5);
        return Extrude(part, points, detail, size[0] * 0.35f, size[0] * 0.11f);
    }

    private static Surface Heart(DataNode part, float width, Detail detail) =>
        Swept.Extrude(Outline.Heart(width, detail), part.Get("depth", width * 0.3f), part.Get("round", width * 0.11f), detail);

    private static Surface Extrude(DataNode part, List<Vector2> points, Detail detail, float depth = 0.1f, float round = 0.03f)
    {
        // The depth and round parameters are fallbacks for options the part leaves out. Round is
        // settled first because the default corner follows from it: 0.03 gives 0.0315.
        round = part.Get("round", round);
        var outline = Softened(part, points, part.Get("corner", round * 1.05f), closed: true, detail);
        return Swept.Extrude(outline, part.Get("depth", depth), round, detail);
    }

    /// <summary>
    /// Smoothing replaces rounding, so the round value has no effect when "smooth" is on. It is off
    /// by default here, but on for a tube.
    /// </summary>
    private static List<Vector2> Softened(DataNode part, List<Vector2> points, float round, bool closed, Detail detail) =>
        part.Get("smooth", false) ? Outline.Smooth(points, closed, detail) : Outline.Round(points, round, closed, detail);

    private static List<Vector2> Points(DataNode value) => [.. AtLeastTwo(value).Select(item => item.Pair())];

    private static IReadOnlyList<DataNode> AtLeastTwo(DataNode value) =>
        value.IsList && value.Items.Count >= 2 ? value.Items : throw value.Error("expected a list of two or more points");
}
