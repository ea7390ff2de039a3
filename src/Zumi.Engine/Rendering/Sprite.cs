namespace Zumi.Engine.Rendering;

/// <summary>A part of a texture, with what is needed to place and stretch it.</summary>
public sealed class Sprite(Texture texture)
{
    public string Name { get; init; } = texture.Name;
    public Texture Texture { get; } = texture;

    /// <summary>In pixels from the texture's bottom left.</summary>
    public Rect Rect { get; init; } = new(0, 0, texture.Width, texture.Height);

    /// <summary>The point that lies on the node, from (0, 0) at the bottom left to (1, 1).</summary>
    public Vector2 Pivot { get; init; } = new(.5f, .5f);

    /// <summary>Left, bottom, right and top margins in pixels, which keep their size when the sprite is sliced.</summary>
    public Vector4 Border { get; init; }

    public float PixelsPerUnit { get; init; } = 100;

    /// <summary>Its natural size in world units.</summary>
    public Vector2 Size => new Vector2(Rect.Width, Rect.Height) / PixelsPerUnit;

    public Rect Uv => new(Rect.X / Texture.Width, Rect.Y / Texture.Height, Rect.Width / Texture.Width, Rect.Height / Texture.Height);

    /// <summary>One cell of a sheet, counted in reading order.</summary>
    public Sprite Cell(int index, int columns, int rows)
    {
        var (width, height) = (Rect.Width / columns, Rect.Height / rows);
        return new Sprite(Texture)
        {
            Rect = new Rect(Rect.X + index % columns * width, Rect.Y + (rows - 1 - index / columns) * height, width, height),
            Pivot = Pivot,
            PixelsPerUnit = PixelsPerUnit,
        };
    }

    [AssetReader]
    private static Sprite Read(BinaryReader reader)
    {
        var pixelsPerUnit = reader.ReadSingle();
        var pivot = new Vector2(reader.ReadSingle(), reader.ReadSingle());
        var border = new Vector4(reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle());
        var repeats = reader.ReadBoolean();
        var name = reader.ReadString();
        var texture = Texture.FromPng(reader.ReadBytes(reader.ReadInt32()), name);
        texture.Repeats = repeats;
        if (Host.CurrentOrNull is not null)
        {
            Host.Get<Graphics>().Foresee(texture);
        }

        return new Sprite(texture) { PixelsPerUnit = pixelsPerUnit, Pivot = pivot, Border = border };
    }
}
