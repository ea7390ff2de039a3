namespace Zumi.Engine.Ui;

/// <summary>Draws boxes of any radius by slicing one small disc at its centre.</summary>
internal sealed class RoundedBoxes
{
    private const int Side = 96;

    // The sharp disc leaves a rim of its texture free for the field to fall off in.
    private const float Rim = .25f;

    private static readonly Rect Whole = new(0, 0, 1, 1);

    private readonly Texture sharp = Paint(reach => .5f + ((1 - Rim - reach) / Rim / 2));
    private readonly Texture soft = Paint(reach => (1 + MathF.Cos(MathF.Min(reach, 1) * MathF.PI)) / 2);

    public RoundedBoxes() => sharp.IsDistanceField = true;

    /// <summary>The disc's texture, with the area widened so that the disc itself fills the one given.</summary>
    public Texture Disc(ref Rect area)
    {
        area = Insets.Of(-RimAround(area.Width / 2), -RimAround(area.Height / 2)).Inside(area);
        return sharp;
    }

    public void Draw(Painter painter, Rect area, float corner, float softness, Color bottom, Color top)
    {
        if (corner <= 0 && softness <= 0)
        {
            painter.Quad(null, area, Whole, bottom, top);
            return;
        }

        float radius = MathF.Min(corner, MathF.Min(area.Width, area.Height) / 2);
        float beyond = softness > 0 ? softness : RimAround(radius);
        painter.Sliced(softness > 0 ? soft : sharp, area.Grown(beyond), radius + beyond, Whole, .5f, bottom, top);
    }

    private static float RimAround(float radius) => radius * Rim / (1 - Rim);

    private static Texture Paint(Func<float, float> alphaAt) =>
        Texture.Paint(Side, Side, uv => Color.White with { A = Math.Clamp(alphaAt(Vector2.Distance(uv, Anchor.Center) * 2), 0, 1) });
}
