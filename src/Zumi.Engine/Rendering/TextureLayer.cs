namespace Zumi.Engine.Rendering;

/// <summary>A picture painted over a material where the picture is not transparent: a pattern, a face, dirt.</summary>
public sealed class TextureLayer
{
    public Texture? Texture { get; set => Change(ref field, value); }
    public Color Tint { get; set => Change(ref field, value); } = Color.White;
    public float Amount { get; set => Change(ref field, value); } = 1;
    public Vector2 Tiling { get; set => Change(ref field, value); } = Vector2.One;
    public Vector2 Offset { get; set => Change(ref field, value); }

    public bool IsVisible => Texture is not null && Amount > 0;

    /// <summary>Counts its changes, which count as its material's.</summary>
    public int Version { get; private set; }

    // A value set again as it was is no change: what sets its value every frame draws nothing anew for it.
    private void Change<T>(ref T field, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(field, value))
        {
            field = value;
            Version++;
        }
    }

    internal TextureLayer Clone() => (TextureLayer)MemberwiseClone();
}
