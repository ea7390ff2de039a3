namespace Zumi.Engine.Rendering;

/// <summary>The white pictures that the engine's own renderers use.</summary>
public static class SoftShapes
{
    /// <summary>A spot that fades toward its edge.</summary>
    public static Sprite Blob { get; } = Round(distance => Scalar.SmoothStep((1 - distance) * 1.25f));

    public static Sprite Disc { get; } = Round(distance => (.97f - distance) * 32);

    private static Sprite Round(Func<float, float> alphaAt) =>
        new(Texture.Paint(64, 64, uv => Color.White.WithAlpha(alphaAt((uv * 2 - Vector2.One).Length())))) { PixelsPerUnit = 64 };
}
