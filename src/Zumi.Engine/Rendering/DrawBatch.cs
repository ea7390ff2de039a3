using Zumi.Engine.Rendering.Frames;

namespace Zumi.Engine.Rendering;

/// <summary>
/// What renderers write their shapes into. Shapes are drawn in the order written, from both sides, and neighbours
/// with one texture and material share a draw call. Its settings are reset before each renderer.
/// </summary>
public sealed partial class DrawBatch(RenderFrame frame)
{
    private const int MostCorners = 8;

    private RenderSpace space;

    /// <summary>From the coordinates written to the world or the screen.</summary>
    public Matrix4x4 Transform { get; set; } = Matrix4x4.Identity;

    /// <summary>Cuts away what lies outside, in the coordinates written.</summary>
    public Rect? Clip { get; set; }

    /// <summary>From 0, in colour, to 1, grey.</summary>
    public float Gray { get; set; }

    public bool Additive { get; set; }

    /// <summary>A translucent shape that fills the screen is then a veil over all that was drawn before it.</summary>
    public bool Veils { get; set; }

    /// <summary>Effects for the shapes; they keep their own texture and are never lit.</summary>
    public Material? Material { get; set; }

    /// <summary>Where a distance field's outline lies: .5 is the true shape, and less is fatter.</summary>
    public float Edge { get; set; } = .5f;

    /// <summary>How the viewer is turned, for shapes that face it.</summary>
    public Quaternion ViewRotation { get; private set; } = Quaternion.Identity;

    public void Triangle(Texture? texture, in Vertex a, in Vertex b, in Vertex c) => Polygon(texture, [a, b, c]);

    /// <summary>The corners go round the quad, either way.</summary>
    public void Quad(Texture? texture, in Vertex a, in Vertex b, in Vertex c, in Vertex d) => Polygon(texture, [a, b, c, d]);

    public void Quad(Texture? texture, Rect rect, Rect uv, Color color) => Quad(
        texture,
        new Vertex(new Vector2(rect.X, rect.Y), new Vector2(uv.X, uv.Y), color),
        new Vertex(new Vector2(rect.X, rect.Y + rect.Height), new Vector2(uv.X, uv.Y + uv.Height), color),
        new Vertex(new Vector2(rect.X + rect.Width, rect.Y + rect.Height), new Vector2(uv.X + uv.Width, uv.Y + uv.Height), color),
        new Vertex(new Vector2(rect.X + rect.Width, rect.Y), new Vector2(uv.X + uv.Width, uv.Y), color));

    /// <summary>A quad given by its centre and its half axes.</summary>
    public void Quad(Texture? texture, Vector3 centre, Vector3 right, Vector3 up, Rect uv, Color color) => Quad(
        texture,
        new Vertex(centre - right - up, new Vector2(uv.X, uv.Y), color),
        new Vertex(centre - right + up, new Vector2(uv.X, uv.Y + uv.Height), color),
        new Vertex(centre + right + up, new Vector2(uv.X + uv.Width, uv.Y + uv.Height), color),
        new Vertex(centre + right - up, new Vector2(uv.X + uv.Width, uv.Y), color));

    /// <summary>A whole mesh; none of the batch's settings apply to it.</summary>
    public void Mesh(Mesh mesh, Material material, in Matrix4x4 toWorld) => frame.AddMesh(mesh, material, toWorld);

    internal void Begin(RenderSpace renderSpace, Quaternion viewRotation, Material? material = null)
    {
        space = renderSpace;
        ViewRotation = renderSpace == RenderSpace.Screen ? Quaternion.Identity : viewRotation;
        Transform = Matrix4x4.Identity;
        Clip = null;
        Gray = 0;
        Additive = false;
        Veils = false;
        Material = material;
        Edge = .5f;
    }

    /// <summary>Keeps the side of a line where sign * (coordinate - limit) is not negative.</summary>
    private static int Cut(ReadOnlySpan<Vertex> corners, Span<Vertex> kept, int axis, float limit, float sign)
    {
        var count = 0;
        for (var i = 0; i < corners.Length; i++)
        {
            ref readonly var from = ref corners[i];
            ref readonly var to = ref corners[(i + 1) % corners.Length];
            var fromInside = sign * (from.Position[axis] - limit);
            var toInside = sign * (to.Position[axis] - limit);
            if (fromInside >= 0 && count < kept.Length)
            {
                kept[count++] = from;
            }

            if (fromInside * toInside < 0 && count < kept.Length)
            {
                kept[count++] = Vertex.Lerp(from, to, fromInside / (fromInside - toInside));
            }
        }

        return count;
    }

    private static bool FillsScreen(ReadOnlySpan<BatchVertex> corners)
    {
        var reached = 0;
        foreach (var corner in corners)
        {
            var fromCentre = corner.Position.XY - Screen.Center;
            if (Vector2.GreaterThanOrEqualAll(Vector2.Abs(fromCentre), Screen.Center))
            {
                reached |= 1 << ((fromCentre.X > 0 ? 1 : 0) + (fromCentre.Y > 0 ? 2 : 0));
            }
        }

        return reached == 0b1111 && corners.Length == 4;
    }

    private void Polygon(Texture? texture, ReadOnlySpan<Vertex> corners)
    {
        if (Clip is not { } clip)
        {
            Write(texture, corners);
            return;
        }

        Span<Vertex> a = stackalloc Vertex[MostCorners];
        Span<Vertex> b = stackalloc Vertex[MostCorners];
        var count = Cut(corners, a, 0, clip.X, 1);
        count = Cut(a[..count], b, 0, clip.X + clip.Width, -1);
        count = Cut(b[..count], a, 1, clip.Y, 1);
        count = Cut(a[..count], b, 1, clip.Y + clip.Height, -1);
        Write(texture, b[..count]);
    }

    private void Write(Texture? texture, ReadOnlySpan<Vertex> corners)
    {
        if (corners.Length < 3)
        {
            return;
        }

        var adds = Additive || Material?.Blend == BlendMode.Additive;
        var style = PackedColor.From(new Vector4(Gray, Edge, 0, 0));
        var transform = Transform;
        Span<BatchVertex> packed = stackalloc BatchVertex[corners.Length];
        var opacity = 0f;
        for (var i = 0; i < corners.Length; i++)
        {
            var color = corners[i].Color;
            var alpha = Math.Clamp(color.A, 0, 1);
            opacity += alpha;

            // With premultiplied colours, a shape that covers nothing simply adds its light.
            var premultiplied = PackedColor.From(new Vector4(color.R * alpha, color.G * alpha, color.B * alpha, adds ? 0 : alpha));
            packed[i] = new BatchVertex(Vector3.Transform(corners[i].Position, transform), corners[i].Uv, premultiplied, style);
        }

        texture ??= Texture.White;
        var plain = !adds && space == RenderSpace.Screen && texture == Texture.White && Material is null;
        if (opacity == 4 && plain && FillsScreen(packed))
        {
            frame.AddCover(packed);
        }
        else if (opacity > 0 && Veils && plain && FillsScreen(packed))
        {
            frame.AddVeil(packed);
        }
        else if (opacity > 0)
        {
            frame.AddFan(packed, texture, Material, space);
        }
    }
}
