using System.Runtime.CompilerServices;

namespace Zumi.Desktop.Drawing;

/// <summary>
/// A picture's smaller copies, each half the size of the one before, made on the processor. A software renderer makes them
/// by drawing, and compiles a drawing program for each new kind of picture size the first time, which cost 65 to 80 ms in the
/// frame that first showed such a picture.
/// </summary>
public static class MipmapChain
{
    /// <summary>How many pictures the chain holds, the whole one and its copies down to a single pixel.</summary>
    public static int Levels(int width, int height) => 1 + (int)Math.Log2(Math.Max(Math.Max(width, height), 1));

    /// <summary>Writes the next copy of a picture (premultiplied, so that colours average as they blend) and gives its size.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static (int Width, int Height) Halve(ReadOnlySpan<PackedColor> picture, int width, int height, Span<PackedColor> into)
    {
        var (halfWidth, halfHeight) = (Math.Max(width / 2, 1), Math.Max(height / 2, 1));
        var (stepX, stepY) = (width > 1 ? 1 : 0, height > 1 ? width : 0);
        for (var y = 0; y < halfHeight; y++)
        {
            var row = picture[(y * 2 * width)..];
            var copy = into.Slice(y * halfWidth, halfWidth);
            for (var x = 0; x < halfWidth; x++)
            {
                var at = x * 2;
                var (a, b, c, d) = (row[at], row[at + stepX], row[at + stepY], row[at + stepY + stepX]);
                copy[x] = new PackedColor(Mean(a.R, b.R, c.R, d.R), Mean(a.G, b.G, c.G, d.G), Mean(a.B, b.B, c.B, d.B), Mean(a.A, b.A, c.A, d.A));
            }
        }

        return (halfWidth, halfHeight);
    }

    private static byte Mean(byte a, byte b, byte c, byte d) => (byte)((a + b + c + d + 2) >> 2);
}
