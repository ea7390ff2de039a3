/*
 * Carries colours as four floats and converts them to and from hue, hex text and packed bytes.
 * Arithmetic goes through Vector and From, so multiplying and blending treat opacity like the
 * other channels. Channels are not limited when a colour is made; Byte clamps them when they
 * become bytes.
 */
using System.Globalization;

namespace Zumi.Engine.Maths;

/// <summary>Red, green, blue and opacity, each from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    /// <summary>
    /// White with no opacity, so a blend from here to White changes only the opacity and does not
    /// darken on the way.
    /// </summary>
    public static Color Clear => new(1, 1, 1, 0);

    public Vector4 Vector => new(R, G, B, A);

    /// <summary>Hue, saturation and value, each from 0 to 1.</summary>
    public Vector3 Hsv
    {
        get
        {
            var max = MathF.Max(R, MathF.Max(G, B));
            var spread = max - MathF.Min(R, MathF.Min(G, B));
            if (spread == 0)
            {
                // A grey has no hue, and leaving here keeps the divisions below away from a zero
                // spread.
                return new Vector3(0, 0, max);
            }

            // Hue counted in sixths of the circle: around 0 when red leads, 2 for green, 4 for
            // blue. (1, 0, .5) gives -.5, which Wrap turns into a hue of about .917.
            var sixth = max == R ? (G - B) / spread : max == G ? 2 + ((B - R) / spread) : 4 + ((R - G) / spread);
            return new Vector3(Scalar.Wrap(sixth / 6, 1), spread / max, max);
        }
    }

    public static Color operator *(Color a, Color b) => From(a.Vector * b.Vector);

    public static Color From(Vector4 vector) => new(vector.X, vector.Y, vector.Z, vector.W);

    /// <summary>An opaque colour from 0xRRGGBB.</summary>
    public static Color Hex(uint rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    public static Color FromHsv(float hue, float saturation, float value)
    {
        return new Color(Channel(5), Channel(3), Channel(1));

        float Channel(int offset)
        {
            // The offset shifts one trapezoid wave for each channel. At hue 0 red gets 5, clamped
            // to 0, so it keeps the full value; green gets 3, clamped to 1, so it loses the whole
            // saturation share.
            var sixth = Scalar.Wrap(offset + (hue * 6), 6);
            return value * (1 - (saturation * Scalar.Clamp01(MathF.Min(sixth, 4 - sixth))));
        }
    }

    /// <summary>Reads RRGGBB or RRGGBBAA, with or without a leading #.</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        text = text.TrimStart('#');
        if (text.Length is not (6 or 8) || !uint.TryParse(text, NumberStyles.AllowHexSpecifier, null, out var bits))
        {
            color = default;
            return false;
        }

        // With eight digits the lowest byte is the opacity, so it is shifted out before Hex reads
        // the rest.
        color = text.Length == 6 ? Hex(bits) : Hex(bits >> 8).WithAlpha((bits & 255) / 255f);
        return true;
    }

    public static Color Blend(Color from, Color to, float amount) => From(Vector4.Lerp(from.Vector, to.Vector, Scalar.Clamp01(amount)));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Four bytes with red lowest, as pictures and vertices store them.</summary>
    public uint Pack() => Byte(R) | Byte(G) << 8 | Byte(B) << 16 | Byte(A) << 24;

    /// <summary>RRGGBBAA.</summary>
    public override string ToString() => $"{Byte(R):X2}{Byte(G):X2}{Byte(B):X2}{Byte(A):X2}";

    /// <summary>
    /// Clamping keeps a channel from spilling into its neighbour's bits in Pack, and the half
    /// rounds to nearest: .5 becomes 128.
    /// </summary>
    private static uint Byte(float channel) => (uint)((Scalar.Clamp01(channel) * 255) + .5f);
}
