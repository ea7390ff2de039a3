/*
 * Picks a bold system typeface, renders its characters in parallel through GlyphPicture and writes
 * the pictures, packed into one atlas of fixed width, with their metrics as a Font. Import settles
 * the glyph order, and Shelve and Write depend on it: places pair with glyphs by position, and the
 * rows pack well only when the tallest come first. Glyph metrics are written in ems and atlas
 * rectangles as fractions of the atlas.
 */
using SkiaSharp;

namespace Zumi.Packer.Fonts;

/// <summary>Packs a typeface of the system as a distance-field atlas with its metrics.</summary>
internal static class FontImporter
{
    private const int AtlasWidth = 1024;
    private const float Em = GlyphPicture.Em;
    private const string Punctuation = "–—‘’“”•…€™−Œœ";

    [Importer(".font.yaml")]
    public static void Import(SourceFile file)
    {
        file.Yaml.Allow("families", "sprites");
        // The ranges give 0x20 to 0x7E and 0xA0 to 0xFF, which leaves out the control characters;
        // the punctuation lies outside both, so no character comes twice.
        var characters = Enumerable.Range(0x20, 0x5F).Concat(Enumerable.Range(0xA0, 0x60)).Select(code => (char)code).Concat(Punctuation);
        using var typeface = Find(file.Yaml["families"].As<string[]>()) ?? throw file.Error(1, "the system has no font at all");
        // Parallel results arrive in no fixed order, so the sort breaks ties of height by
        // character to keep the output repeatable.
        var glyphs = characters.Where(character => Has(typeface, character)).ToArray()
            .AsParallel().Select(character => GlyphPicture.Render(character, typeface))
            .OrderByDescending(glyph => glyph.Height).ThenBy(glyph => glyph.Character).ToArray();
        string sprites = string.Join(' ', file.Yaml["sprites"].As<string[]>());
        file.Add<Font>(writer => Write(writer, glyphs, sprites));
    }

    /// <summary>
    /// Intersect keeps the order of the wishes and drops families that are not installed. The
    /// typeface must have an 'H', because Write measures that glyph.
    /// </summary>
    private static SKTypeface? Find(string[] families) =>
        families.Intersect(SKFontManager.Default.FontFamilies).Append("sans-serif")
            .Select(family => SKTypeface.FromFamilyName(family, SKFontStyle.Bold))
            .FirstOrDefault(typeface => typeface is not null && Has(typeface, 'H'));

    private static bool Has(SKTypeface typeface, char character)
    {
        using var font = new SKFont(typeface);
        return font.ContainsGlyph(character);
    }

    private static void Write(BinaryWriter writer, GlyphPicture[] glyphs, string sprites)
    {
        var places = Shelve(glyphs, out int height);
        var atlas = new byte[AtlasWidth * height];
        // Top includes the margin around the ink, so taking Spread away leaves the height of the
        // 'H' above the baseline.
        writer.Write((glyphs.First(glyph => glyph.Character == 'H').Top - GlyphPicture.Spread) / Em);
        writer.Write(GlyphPicture.Spread / Em);
        writer.Write(sprites);
        writer.Write(glyphs.Length);
        foreach (var (glyph, (x, y)) in glyphs.Zip(places))
        {
            for (int row = 0; row < glyph.Height; row++)
            {
                Array.Copy(glyph.Distances, row * glyph.Width, atlas, ((y + row) * AtlasWidth) + x, glyph.Width);
            }

            writer.Write((ushort)glyph.Character);
            writer.Write(glyph.Advance / Em);
            WriteRect(writer, new Vector2(glyph.Left, glyph.Top - glyph.Height), glyph, new Vector2(Em));
            // Rows are stored from the top but the rectangle is measured from the bottom: a glyph
            // 80 high at y 0 in an atlas 200 high starts at 120 / 200 = 0.6.
            WriteRect(writer, new Vector2(x, height - y - glyph.Height), glyph, new Vector2(AtlasWidth, height));
        }

        writer.Write(AtlasWidth);
        writer.Write(atlas.Length);
        writer.Write(atlas);
    }

    private static void WriteRect(BinaryWriter writer, Vector2 corner, GlyphPicture glyph, Vector2 unit)
    {
        writer.Write(corner.X / unit.X);
        writer.Write(corner.Y / unit.Y);
        writer.Write(glyph.Width / unit.X);
        writer.Write(glyph.Height / unit.Y);
    }

    /// <summary>Places the glyphs, which come tallest first, in rows from the top.</summary>
    private static List<(int X, int Y)> Shelve(GlyphPicture[] glyphs, out int height)
    {
        List<(int X, int Y)> places = [];
        int x = 0;
        int y = 0;
        height = 0;
        foreach (var glyph in glyphs)
        {
            // A full row ends here, and the next starts below everything placed so far: after a
            // glyph 600 wide, one 500 wide would reach 1100, so it moves to x 0.
            if (x + glyph.Width > AtlasWidth)
            {
                (x, y) = (0, height);
            }

            places.Add((x, y));
            x += glyph.Width;
            height = Math.Max(height, y + glyph.Height);
        }

        return places;
    }
}
