namespace Zumi.Engine.Ui;

/// <summary>A tinted picture or, without a sprite, a box of colour. A sprite with a border is stretched in nine slices.</summary>
public sealed class Image : Graphic
{
    private const int CornerSteps = 8;

    public Sprite? Sprite { get; set; }

    /// <summary>Loads the sprite from its address.</summary>
    public string Source
    {
        set => Sprite = Content.Load<Sprite>(value);
    }

    /// <summary>The radius of the corners, at most half the shorter side; for a sliced sprite, the size of its widest border.</summary>
    public float Corner { get; set; }

    /// <summary>Blurs the edge of a box over this distance, which makes a shadow or a glow of it.</summary>
    public float Softness { get; set; }

    /// <summary>Makes a gradient from <see cref="Graphic.Color"/> at the top down to this colour.</summary>
    public Color? BottomColor { get; set; }

    /// <summary>A copy of the sprite in this colour, a little below it.</summary>
    public Color? Shadow { get; set; }

    /// <summary>Draws inside the node's rectangle by these margins, or outside it by negative ones.</summary>
    public Insets Margins { get; set; }

    /// <summary>Fits the sprite into the rectangle without distorting it. An image that does so shows nothing until it has a sprite.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>Repeats the sprite at this width.</summary>
    public float TileSize { get; set; }

    /// <summary>How much of it shows, from 0 to 1.</summary>
    public float Fill { get; set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1); } = 1;

    public FillMode FillMode { get; set; }

    /// <summary>
    /// A box of colour that dims the whole screen, as behind a popup: while it lies still, what it covers is shown as it was when
    /// it came to rest, and costs nothing to draw.
    /// </summary>
    public bool FreezesBehind { get; set; }

    protected internal override void Draw(Painter painter, Rect area)
    {
        area = Margins.Inside(area);
        if (area.Width <= 0 || area.Height <= 0 || (KeepsAspect && Sprite is null))
        {
            return;
        }

        area = KeepsAspect ? Fitted(area, Sprite!.Rect.Size) : area;
        if (Fill < 1 && FillMode >= FillMode.Clockwise)
        {
            DrawSector(painter, area);
            return;
        }

        painter.Crop = Fill < 1 ? Filled(area) : null;
        var bottom = BottomColor is { } given ? given with { A = given.A * Color.A } : Color;
        if (Sprite is null)
        {
            painter.Veils = FreezesBehind;
            painter.Box(area, Corner, bottom, Color, Softness);
            painter.Veils = false;
        }
        else if (Sprite.Border != default)
        {
            painter.Sprite(Sprite, area, bottom, Color, Corner);
        }
        else if (TileSize > 0)
        {
            DrawTiled(painter, area, Sprite);
        }
        else if (Corner > 0)
        {
            DrawRounded(painter, area, Sprite);
        }
        else
        {
            DrawPlain(painter, area, Sprite, bottom);
        }
    }

    private static Rect Fitted(Rect area, Vector2 shape)
    {
        var spare = area.Size - (shape * MathF.Min(area.Width / shape.X, area.Height / shape.Y));
        return Insets.Of(spare.X / 2, spare.Y / 2).Inside(area);
    }

    private Rect Filled(Rect area) => (FillMode switch
    {
        FillMode.LeftToRight => new Insets(Right: area.Width * (1 - Fill)),
        FillMode.RightToLeft => new Insets(Left: area.Width * (1 - Fill)),
        FillMode.BottomToTop => new Insets(Top: area.Height * (1 - Fill)),
        _ => new Insets(Bottom: area.Height * (1 - Fill)),
    }).Inside(area);

    private void DrawPlain(Painter painter, Rect area, Sprite sprite, Color bottom)
    {
        if (Shadow is { } shadow)
        {
            painter.Quad(sprite.Texture, area with { Y = area.Y - (area.Height * .06f) }, sprite.Uv, shadow.WithAlpha(shadow.A * Alpha));
        }

        painter.Quad(sprite.Texture, area, sprite.Uv, bottom, Color);
    }

    private void DrawTiled(Painter painter, Rect area, Sprite sprite)
    {
        painter.Crop ??= area;
        float height = TileSize * sprite.Rect.Height / sprite.Rect.Width;
        for (float y = area.Y; y < area.Max.Y; y += height)
        {
            for (float x = area.X; x < area.Max.X; x += TileSize)
            {
                painter.Quad(sprite.Texture, new Rect(x, y, TileSize, height), sprite.Uv, Color);
            }
        }
    }

    private void DrawRounded(Painter painter, Rect area, Sprite sprite)
    {
        var radius = new Vector2(MathF.Min(Corner, MathF.Min(area.Width, area.Height) / 2)) / area.Size;
        var previous = new Vector2(1, radius.Y);
        ReadOnlySpan<Vector2> corners = [Anchor.TopRight, Anchor.TopLeft, Anchor.BottomLeft, Anchor.BottomRight];
        for (int corner = 0; corner < corners.Length; corner++)
        {
            var center = corners[corner] + ((Vector2.One - (2 * corners[corner])) * radius);
            for (int step = 0; step <= CornerSteps; step++)
            {
                var (sin, cos) = MathF.SinCos((corner + ((float)step / CornerSteps)) * MathF.PI / 2);
                var next = center + (new Vector2(cos, sin) * radius);
                painter.Triangle(sprite.Texture, area, sprite.Uv, Color, Anchor.Center, previous, next);
                previous = next;
            }
        }
    }

    /// <summary>Eighths of a turn end on the corners, so a fan of them covers the whole rectangle. A box is drawn as a disc.</summary>
    private void DrawSector(Painter painter, Rect area)
    {
        var texture = Sprite?.Texture ?? Host.Get<RoundedBoxes>().Disc(ref area);
        var uv = Sprite?.Uv ?? new Rect(0, 0, 1, 1);
        var previous = Anchor.Top;
        for (int eighth = 0; eighth < Fill * 8; eighth++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Min((eighth + 1) / 8f, Fill) * (FillMode == FillMode.Clockwise ? MathF.Tau : -MathF.Tau));
            var next = Anchor.Center + (new Vector2(sin, cos) / (2 * MathF.Max(MathF.Abs(sin), MathF.Abs(cos))));
            painter.Triangle(texture, area, uv, Color, Anchor.Center, previous, next);
            previous = next;
        }
    }
}
