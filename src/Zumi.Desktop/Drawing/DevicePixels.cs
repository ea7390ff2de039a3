/*
 * Converts colours and whole pictures between straight and premultiplied alpha, flipping the rows
 * on the way, into a second buffer for upload and in place for reading back.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Zumi.Desktop.Drawing;

/// <summary>Converts between the engine's pixels and the device's, which are premultiplied and have the bottom row first.</summary>
internal static class DevicePixels
{
    /// <summary>
    /// Only alpha is clamped, so colours brighter than one stay so.
    /// </summary>
    public static Vector4 Premultiplied(this Color color) => new Vector4(color.R, color.G, color.B, 1) * Math.Clamp(color.A, 0, 1);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void ToDevice(ReadOnlySpan<byte> rgba, Span<PackedColor> device, int width)
    {
        // Lengths count pixels from here on, and must be whole rows. Of 12 pixels in rows of 4,
        // the row at 0 goes to 8.
        var source = MemoryMarshal.Cast<byte, PackedColor>(rgba);
        for (var start = 0; start < source.Length; start += width)
        {
            var row = device.Slice(source.Length - start - width, width);
            for (var x = 0; x < row.Length; x++)
            {
                var p = source[start + x];
                row[x] = p.A == 255 ? p : new PackedColor((byte)(p.R * p.A / 255), (byte)(p.G * p.A / 255), (byte)(p.B * p.A / 255), p.A);
            }
        }
    }

    /// <summary>Turns the device's pixels into the engine's where they lie, swapping the rows top for bottom.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void FromDevice(Span<PackedColor> pixels, int width)
    {
        for (int top = 0, bottom = pixels.Length - width; top <= bottom; top += width, bottom -= width)
        {
            var upper = pixels.Slice(top, width);
            var lower = pixels.Slice(bottom, width);
            // Both sides are read before either is written, so the middle row of an odd height,
            // paired with itself, is converted only once.
            for (var x = 0; x < width; x++)
            {
                (upper[x], lower[x]) = (Straight(lower[x]), Straight(upper[x]));
            }
        }
    }

    /// <summary>
    /// Alpha 0 leaves no colour to recover and would divide by zero.
    /// </summary>
    private static PackedColor Straight(PackedColor p) =>
        p.A is 0 or 255 ? p : PackedColor.From(new Vector4(new Vector3(p.R, p.G, p.B) / p.A, p.A / 255f));
}
