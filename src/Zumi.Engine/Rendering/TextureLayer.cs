namespace Zumi.Engine.Rendering;

/// <summary>A picture painted over a material where the picture is not transparent: a pattern, a face, dirt.</summary>
public sealed class TextureLayer
{
    public Texture? Texture { get; set; }
    public Color Tint { get; set; } = Color.White;
    public float Amount { get; set; } = 1;
    public Vector2 Tiling { get; set; } = Vector2.One;
    public Vector2 Offset { get; set; }

    public bool IsVisible => Texture is not null && Amount > 0;

    internal TextureLayer Clone() => (TextureLayer)MemberwiseClone();
}
