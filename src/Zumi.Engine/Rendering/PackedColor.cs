namespace Zumi.Engine.Rendering;

/// <summary>A colour in four bytes, as textures and vertex buffers hold it.</summary>
public readonly record struct PackedColor(byte R, byte G, byte B, byte A)
{
    public static PackedColor From(Color color) => From(color.Vector);

    public static PackedColor From(Vector4 color)
    {
        var scaled = Vector4.Clamp(color, Vector4.Zero, Vector4.One) * 255 + new Vector4(.5f);
        return new PackedColor((byte)scaled.X, (byte)scaled.Y, (byte)scaled.Z, (byte)scaled.W);
    }
}
