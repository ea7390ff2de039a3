namespace Zumi.Game.UiKit;

/// <summary>The kit's surface: a rounded face on a darker lip, over a soft shadow. All three follow from its one colour.</summary>
public sealed class Plate : Graphic
{
    private const float RingWidth = 8;

    public float Corner { get; set; } = 44;

    /// <summary>The thickness of the edge below the face; a negative one lies above it and makes the plate look sunken.</summary>
    public float Lip { get; set; } = 10;

    /// <summary>How far the shadow spreads.</summary>
    public float Shadow { get; set; } = 16;

    /// <summary>A line round it, which marks it as chosen.</summary>
    public Color? Ring { get; set; }

    public bool IsGlossy { get; set; }

    private Color LipColor => Color.Hsv is { Y: < .22f } && Color.R >= Color.B
        ? Color.Blend(Color * Palette.Lip, Palette.Lip, .7f).WithAlpha(Alpha)
        : Color.Shaded();

    protected override void Draw(Painter painter, Rect area)
    {
        if (Shadow > 0)
        {
            var shadow = Palette.Ink.WithAlpha(.3f * Alpha);
            painter.IsHollow = true;
            painter.Box((area with { Y = area.Y - (Shadow * .45f) }).Grown(Shadow * .3f), MathF.Max(Corner, Shadow), shadow, shadow, Shadow);
            painter.IsHollow = false;
        }

        if (Ring is { } ring)
        {
            painter.Box(area.Grown(RingWidth), Corner + RingWidth, ring, ring);
        }

        if (Lip != 0)
        {
            // Only the strip that shows is drawn: a whole second layer costs a slow renderer dearly on a large panel.
            float strip = MathF.Min(Corner + MathF.Abs(Lip), area.Height);
            painter.Crop = area.Grown(2) with { Y = Lip > 0 ? area.Y - 2 : area.Max.Y - strip, Height = strip + 2 };
            painter.Box(area, Corner, LipColor, LipColor);
            painter.Crop = null;
        }

        var face = new Insets(Top: MathF.Max(0, -Lip), Bottom: MathF.Max(0, Lip)).Inside(area);
        painter.Box(face, Corner, Color, Color);
        if (IsGlossy && face.Width > face.Height * 1.2f)
        {
            var gloss = Color.White.WithAlpha(.4f * Alpha);
            painter.Box((new Insets(.45f, .18f, .45f, .58f) * new Vector2(face.Height)).Inside(face), Corner, gloss, gloss);
        }
    }
}
