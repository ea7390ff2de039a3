namespace Zumi.Engine.Ui;

/// <summary>Walks a canvas, and writes its graphics' shapes with the place, fade and masks of their ancestors.</summary>
public sealed class Painter
{
    private DrawBatch batch = null!;
    private Matrix3x2 toCanvas;
    private float alpha;

    /// <summary>Cuts the quads of the current graphic, in its own space.</summary>
    public Rect? Crop { get; set; }

    /// <summary>Leaves the middle of sliced shapes out, for a shadow whose middle will be covered anyway.</summary>
    public bool IsHollow { get; set; }

    /// <summary>Whether a box that fills the screen is a veil over what lies behind it.</summary>
    public bool Veils
    {
        set => batch.Veils = value;
    }

    /// <summary>Where the outline of a distance field lies: .5 is the true shape, and less is fatter.</summary>
    public float Edge
    {
        set => batch.Edge = value;
    }

    public void Quad(Texture? texture, Rect rect, Rect uv, Color color) => Quad(texture, rect, uv, color, color);

    public void Quad(Texture? texture, Rect rect, Rect uv, Color bottom, Color top)
    {
        var shown = Crop is { } crop ? rect.Intersect(crop) : rect;
        if (shown.IsEmpty)
        {
            return;
        }

        var (from, to) = ((shown.Min - rect.Min) / rect.Size, (shown.Max - rect.Min) / rect.Size);
        batch.Quad(texture, Corner(from.X, from.Y), Corner(from.X, to.Y), Corner(to.X, to.Y), Corner(to.X, from.Y));

        Vertex Corner(float x, float y) => Place(rect.At(new Vector2(x, y)), uv.At(new Vector2(x, y)), Color.Blend(bottom, top, y));
    }

    /// <summary>A triangle of a picture that covers <paramref name="rect"/>, given by fractions of it.</summary>
    public void Triangle(Texture? texture, Rect rect, Rect uv, Color color, Vector2 a, Vector2 b, Vector2 c)
    {
        batch.Triangle(texture, Corner(a), Corner(b), Corner(c));

        Vertex Corner(Vector2 at) => Place(rect.At(at), uv.At(at), color);
    }

    /// <summary>A triangle of plain colour, blended from one corner to the next; the corners are fractions of <paramref name="rect"/>.</summary>
    public void Triangle(Rect rect, (Vector2 At, Color Color) a, (Vector2 At, Color Color) b, (Vector2 At, Color Color) c) =>
        batch.Triangle(null, Corner(rect, a), Corner(rect, b), Corner(rect, c));

    private Vertex Corner(Rect rect, (Vector2 At, Color Color) corner) => Place(rect.At(corner.At), default, corner.Color);

    /// <summary>A sprite, in slices if it has a border. The widest border takes <paramref name="corner"/>, or else its natural size.</summary>
    public void Sprite(Sprite sprite, Rect rect, Color bottom, Color top, float corner = 0)
    {
        var pixels = new Insets(sprite.Border.X, sprite.Border.W, sprite.Border.Z, sprite.Border.Y);
        float widest = MathF.Max(MathF.Max(pixels.Left, pixels.Right), MathF.Max(pixels.Top, pixels.Bottom));
        float wanted = corner > 0 && widest > 0 ? corner / widest : 100 / sprite.PixelsPerUnit;
        float scale = MathF.Min(wanted, MathF.Min(rect.Width / pixels.Width, rect.Height / pixels.Height));
        var texel = Vector2.One / new Vector2(sprite.Texture.Width, sprite.Texture.Height);
        Sliced(sprite.Texture, rect, pixels * new Vector2(scale), sprite.Uv, pixels * texel, bottom, top);
    }

    /// <summary>Nine quads, of which the corners keep their size. <paramref name="uvBorder"/> is in the texture's fractions.</summary>
    public void Sliced(Texture texture, Rect rect, Insets border, Rect uv, Insets uvBorder, Color bottom, Color top)
    {
        var (inner, innerUv) = (border.Inside(rect), uvBorder.Inside(uv));
        ReadOnlySpan<Vector2> cuts = [rect.Min, inner.Min, inner.Max, rect.Max];
        ReadOnlySpan<Vector2> uvs = [uv.Min, innerUv.Min, innerUv.Max, uv.Max];
        for (int row = 0; row < 3; row++)
        {
            var lower = Color.Blend(bottom, top, (cuts[row].Y - rect.Y) / rect.Height);
            var upper = Color.Blend(bottom, top, (cuts[row + 1].Y - rect.Y) / rect.Height);
            for (int column = 0; column < 3; column += IsHollow && row == 1 ? 2 : 1)
            {
                Quad(texture, Cell(cuts, column, row), Cell(uvs, column, row), lower, upper);
            }
        }

        static Rect Cell(ReadOnlySpan<Vector2> at, int x, int y) => new(at[x].X, at[y].Y, at[x + 1].X - at[x].X, at[y + 1].Y - at[y].Y);
    }

    /// <summary>A box with round corners, whose edge is blurred over <paramref name="softness"/>.</summary>
    public void Box(Rect rect, float corner, Color bottom, Color top, float softness = 0) =>
        Host.Get<RoundedBoxes>().Draw(this, rect, corner, softness, bottom, top);

    /// <summary>Covers a rectangle except for a round hole.</summary>
    public void Wipe(Rect rect, Vector2 center, float radius, Color color)
    {
        var outer = batch.Transform;
        batch.Transform = new Matrix4x4(toCanvas) * outer;
        batch.Wipe(rect, center, radius, color with { A = color.A * alpha });
        batch.Transform = outer;
    }

    internal void Paint(Canvas canvas, DrawBatch target)
    {
        batch = target;
        batch.Transform = canvas.Node.ToWorld;
        float inherited = 1;
        for (var above = canvas.Node.Parent; above is not null; above = above.Parent)
        {
            inherited *= above.Find<UiGroup>() is { Enabled: true } group ? group.Alpha : 1;
        }

        Visit(canvas.Node, default, Matrix3x2.Identity, inherited, 0);
    }

    private static Matrix3x2 Flatten(Node node)
    {
        var right = Vector3.Transform(Vector3.UnitX, node.LocalRotation) * node.LocalScale.X;
        var up = Vector3.Transform(Vector3.UnitY, node.LocalRotation) * node.LocalScale.Y;
        return new Matrix3x2(right.X, right.Y, up.X, up.Y, node.LocalPosition.X, node.LocalPosition.Y);
    }

    private static Rect BoundsOf(Rect area, Matrix3x2 m)
    {
        var size = (Vector2.Abs(new Vector2(m.M11, m.M12)) * area.Width) + (Vector2.Abs(new Vector2(m.M21, m.M22)) * area.Height);
        return Rect.Around(Vector2.Transform(area.Center, m), size);
    }

    private Vertex Place(Vector2 point, Vector2 uv, Color color) => new(Vector2.Transform(point, toCanvas), uv, color with { A = color.A * alpha });

    private void Visit(Node node, Rect area, Matrix3x2 place, float opacity, float gray)
    {
        if (node.Find<UiGroup>() is { Enabled: true } group)
        {
            (opacity, gray) = (opacity * group.Alpha, MathF.Max(gray, group.Gray));
        }

        if (opacity <= 0)
        {
            return;
        }

        area = node.Find<UiRect>()?.LastArea ?? area;
        var outerClip = batch.Clip;
        if (outerClip is not { } clip || IsNear(BoundsOf(area, place), clip))
        {
            DrawGraphics(node, area, place, opacity, gray);
        }

        if (node.Find<UiMask>() is { Enabled: true })
        {
            batch.Clip = outerClip?.Intersect(BoundsOf(area, place)) ?? BoundsOf(area, place);
        }

        for (int i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i] is { Active: true } child && child.Find<Canvas>() is null)
            {
                Visit(child, area, Flatten(child) * place, opacity, gray);
            }
        }

        batch.Clip = outerClip;

        // Shadows and outlines reach a little beyond their rectangles.
        static bool IsNear(Rect bounds, Rect clip) => !bounds.Grown(60).Intersect(clip).IsEmpty;
    }

    private void DrawGraphics(Node node, Rect area, Matrix3x2 place, float opacity, float gray)
    {
        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Graphic { Enabled: true, Alpha: > 0 } graphic)
            {
                (toCanvas, alpha, Crop, IsHollow, Edge) = (place, opacity, null, false, .5f);
                batch.Gray = MathF.Max(gray, graphic.Gray);
                graphic.Draw(this, area);
            }
        }
    }
}
