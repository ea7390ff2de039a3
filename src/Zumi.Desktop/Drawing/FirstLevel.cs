using Zumi.Engine.Rendering.Frames;

namespace Zumi.Desktop.Drawing;

/// <summary>
/// Tells when a picture is drawn no smaller than its own pixels, so that its smaller levels would never be read: sampled without
/// them, it shows the same pixels for much less work in software, which otherwise weighs up levels for every pixel.
/// </summary>
internal static class FirstLevel
{
    // The level that a shader reads is the log of a picture's pixels to a pixel on the screen, plus the bias it samples with.
    public const float PictureBias = -.4f;
    public const float LetterBias = -1f;

    // Short of the first level's end, where a smaller level starts to be read or blended in.
    private const float Spare = .05f;

    /// <summary>Whether every triangle of the corners reads the picture at its first level.</summary>
    /// <param name="texels">Pixels of the picture to a unit of a corner's picture coordinates.</param>
    /// <param name="pixels">Pixels of the surface to a unit of the canvas.</param>
    public static bool Suffices(ReadOnlySpan<BatchVertex> corners, Vector2 texels, Vector2 pixels, float bias)
    {
        var most = MathF.Pow(2, -bias - Spare);
        for (var i = 0; i + 2 < corners.Length; i += 3)
        {
            if (PictureToScreen(corners[i], corners[i + 1], corners[i + 2], texels, pixels) is { } rho && rho > most)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>
    /// How many of the picture's pixels one pixel of the screen spans along its wider axis, on one triangle; nothing for a
    /// triangle that covers no pixel.
    /// </summary>
    private static float? PictureToScreen(in BatchVertex a, in BatchVertex b, in BatchVertex c, Vector2 texels, Vector2 pixels)
    {
        var (across, up) = ((b.Position.XY - a.Position.XY) * pixels, (c.Position.XY - a.Position.XY) * pixels);
        var area = (across.X * up.Y) - (across.Y * up.X);
        if (MathF.Abs(area) < 1e-6f)
        {
            return null;
        }

        var (alongAcross, alongUp) = ((b.Uv - a.Uv) * texels, (c.Uv - a.Uv) * texels);

        // The change of the picture's coordinates for a step of one pixel to the right and one up.
        var right = ((alongAcross * up.Y) - (alongUp * across.Y)) / area;
        var above = ((alongUp * across.X) - (alongAcross * up.X)) / area;
        return MathF.Max(right.Length(), above.Length());
    }
}
