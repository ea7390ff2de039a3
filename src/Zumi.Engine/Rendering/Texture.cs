using System.Runtime.InteropServices;

namespace Zumi.Engine.Rendering;

/// <summary>A picture. Its size is always known; a PNG is only decoded when its pixels are asked for.</summary>
public sealed class Texture
{
    private readonly byte[]? png;
    private readonly byte[]? pixels;

    /// <summary>Wraps RGBA bytes with straight alpha, top row first. The array is kept, not copied.</summary>
    public Texture(int width, int height, byte[] rgba)
        : this(width, height, encoded: null)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(rgba.Length, width * height * 4);
        pixels = rgba;
    }

    private Texture(int width, int height, byte[]? encoded, bool isTarget = false)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        Width = width;
        Height = height;
        IsTarget = isTarget;
        png = encoded;
    }

    public static Texture White { get; } = Flat(1, 1, Color.White);

    public string Name { get; set; } = "";
    public int Width { get; }
    public int Height { get; }

    /// <summary>Whether it repeats outside 0..1. A material with a tiling above one repeats its texture anyway.</summary>
    public bool Repeats { get; set; }

    /// <summary>Whether alpha holds the distance to an outline, which then stays sharp at any size.</summary>
    public bool IsDistanceField { get; set; }

    /// <summary>Whether a camera draws it; such a texture has no pixels outside the graphics device.</summary>
    public bool IsTarget { get; }

    public int Version { get; private set; }

    /// <exception cref="InvalidDataException">The bytes do not begin as a PNG file does.</exception>
    public static Texture FromPng(byte[] png, string name = "")
    {
        var (width, height) = Png.ReadSize(png);
        return new Texture(width, height, encoded: png) { Name = name };
    }

    /// <summary>Makes a texture for <see cref="Camera.Target"/>.</summary>
    public static Texture Target(int width, int height) => new(width, height, encoded: null, isTarget: true);

    public static Texture Flat(int width, int height, Color color) => Paint(width, height, _ => color);

    /// <summary>Makes a texture from the colour at each pixel's UV.</summary>
    public static Texture Paint(int width, int height, Func<Vector2, Color> colorAt)
    {
        var rgba = new byte[width * height * 4];
        var packed = MemoryMarshal.Cast<byte, PackedColor>(rgba.AsSpan());
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                packed[y * width + x] = PackedColor.From(colorAt(new Vector2((x + .5f) / width, 1 - (y + .5f) / height)));
            }
        }

        return new Texture(width, height, rgba);
    }

    /// <summary>RGBA bytes, top row first. A PNG is decoded on each call, so that nothing holds a second copy.</summary>
    /// <exception cref="InvalidDataException">The PNG is damaged.</exception>
    public byte[] ReadPixels() => pixels ?? (png is null ? new byte[Width * Height * 4] : Png.Decode(png));

    /// <summary>Writes the RGBA bytes, top row first, into a place of <see cref="Width"/> x <see cref="Height"/> x 4 bytes.</summary>
    /// <exception cref="InvalidDataException">The PNG is damaged.</exception>
    public void ReadPixels(Span<byte> into)
    {
        if (pixels is not null)
        {
            pixels.CopyTo(into);
        }
        else if (png is not null)
        {
            Png.Decode(png, into);
        }
        else
        {
            into.Clear();
        }
    }

    /// <summary>Says that the array given to the constructor was written to.</summary>
    public void MarkChanged() => Version++;

    public byte[] ToPng() => png ?? Png.Encode(Width, Height, ReadPixels());

    /// <summary>Copies a rectangle, in pixels from the bottom left, as far as it lies within the picture.</summary>
    public Texture Crop(Rect area)
    {
        var within = PixelsWithin(area, Width, Height);
        var (left, bottom, width, height) = ((int)within.X, (int)within.Y, (int)within.Width, (int)within.Height);
        var source = ReadPixels();
        var cropped = new byte[width * height * 4];
        for (var row = 0; row < height; row++)
        {
            Array.Copy(source, ((Height - bottom - height + row) * Width + left) * 4, cropped, row * width * 4, width * 4);
        }

        return new Texture(width, height, cropped);
    }

    /// <summary>The whole pixels of a rectangle that lie within a picture of that size; at least one.</summary>
    internal static Rect PixelsWithin(Rect area, int width, int height)
    {
        var left = Math.Clamp((int)area.X, 0, width - 1);
        var bottom = Math.Clamp((int)area.Y, 0, height - 1);
        return new Rect(left, bottom, Math.Clamp((int)area.Width, 1, width - left), Math.Clamp((int)area.Height, 1, height - bottom));
    }
}
