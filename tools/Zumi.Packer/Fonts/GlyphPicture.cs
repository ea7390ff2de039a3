/*
 * Draws one character at four times its atlas size, reduces it to ink or paper, and lets
 * DistanceField shrink that to the final picture. FontImporter calls Render from several threads,
 * so each call makes its own font, bitmap and canvas and shares only the typeface.
 */
using SkiaSharp;

namespace Zumi.Packer.Fonts;

/// <summary>One character's distance field, with its place beside the pen in pixels of the atlas.</summary>
internal sealed record GlyphPicture(char Character, float Advance, int Left, int Top, int Width, int Height, byte[] Distances)
{
    public const int Em = 64;
    public const int Spread = 12;

    private const int Oversampling = 4;

    public static GlyphPicture Render(char character, SKTypeface typeface)
    {
        using var font = new SKFont(typeface, Em * Oversampling) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
        ushort glyph = font.GetGlyph(character);
        float advance = font.MeasureText([glyph]) / Oversampling;
        using var outline = font.GetGlyphPath(glyph);
        if (outline is null || outline.IsEmpty)
        {
            // A space has an advance but no picture; with zero height, no rows are copied into the
            // atlas.
            return new GlyphPicture(character, advance, 0, 0, 0, 0, []);
        }

        var bounds = outline.TightBounds;
        // Rounding outwards keeps all ink inside, and Spread leaves room for the field to fade.
        // Ink from 10 to 130 large pixels gives left 2 - 12 = -10 and width 33 + 12 + 10 = 55.
        int left = (int)MathF.Floor(bounds.Left / Oversampling) - Spread;
        int top = (int)MathF.Floor(bounds.Top / Oversampling) - Spread;
        int width = (int)MathF.Ceiling(bounds.Right / Oversampling) + Spread - left;
        int height = (int)MathF.Ceiling(bounds.Bottom / Oversampling) + Spread - top;

        using var bitmap = new SKBitmap(width * Oversampling, height * Oversampling, SKColorType.Alpha8, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { IsAntialias = true };
        canvas.Clear();
        canvas.Translate(-left * Oversampling, -top * Oversampling);
        canvas.DrawPath(outline, paint);
        var inside = Array.ConvertAll(bitmap.Bytes, coverage => coverage >= 128);
        var distances = DistanceField.From(inside, bitmap.Width, bitmap.Height, Oversampling, Spread);
        // The canvas counts y downwards, so the sign changes to make Top a height above the
        // baseline.
        return new GlyphPicture(character, advance, left, -top, width, height, distances);
    }
}
