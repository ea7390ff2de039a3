namespace Zumi.Engine.Rendering;

/// <summary>A band through points that always shows the viewer its face.</summary>
public abstract class Ribbon : Renderer
{
    public float Width { get; set; } = .1f;
    public Color Color { get; set; } = Color.White;

    /// <summary>Multiplies the width, from the first point (0) to the last (1).</summary>
    public Curve? WidthAlong { get; set; }

    /// <summary>Multiplies the colour, from the first point to the last.</summary>
    public Gradient? ColorAlong { get; set; }

    /// <summary>Stretched once along the whole length.</summary>
    public Texture? Texture { get; set; }

    public bool RoundEnds { get; set; } = true;

    protected void DrawThrough(DrawBatch batch, ReadOnlySpan<Vector3> points)
    {
        var view = batch.ViewRotation * Vector3.Forward;
        (Vertex Left, Vertex Right) before = default;
        for (var i = 0; i < points.Length && points.Length > 1; i++)
        {
            var along = (float)i / (points.Length - 1);
            var ahead = (points[Math.Min(i + 1, points.Length - 1)] - points[i]).Normalized;
            var behind = (points[i] - points[Math.Max(i - 1, 0)]).Normalized;

            // A corner is widened, up to a point, so that the band keeps its width on both sides of it.
            var mitre = ahead == Vector3.Zero || behind == Vector3.Zero ? 1 : 2 / MathF.Max((ahead + behind).Length(), 1);
            var side = Vector3.Cross(view, ahead + behind).Normalized * (Width / 2 * mitre * (WidthAlong?.Evaluate(along) ?? 1));
            var color = Color * (ColorAlong?.Evaluate(along) ?? Color.White);
            var left = new Vertex(points[i] + side, new Vector2(along, 1), color);
            var right = new Vertex(points[i] - side, new Vector2(along, 0), color);
            if (i > 0)
            {
                batch.Quad(Texture, before.Left, left, right, before.Right);
            }

            if (RoundEnds && Texture is null && (i == 0 || i == points.Length - 1))
            {
                DrawEnd(batch, points[i], side, Vector3.Cross(side, view) * (i == 0 ? -1 : 1), color);
            }

            before = (left, right);
        }
    }

    private static void DrawEnd(DrawBatch batch, Vector3 centre, Vector3 side, Vector3 outward, Color color)
    {
        const int Step = 30;
        for (var angle = 0; angle < 180; angle += Step)
        {
            batch.Triangle(null, new Vertex(centre, default, color), At(angle), At(angle + Step));
        }

        Vertex At(float angle) => new(centre + side * Scalar.Cos(angle) + outward * Scalar.Sin(angle), default, color);
    }
}
