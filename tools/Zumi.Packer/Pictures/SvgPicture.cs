/*
 * Renders one SVG tree to a PNG and adds it to the source file as a Sprite. AddAs reads the
 * settings, SizeOf settles the pixel size, Draw renders, and the nested Write puts the values and
 * image into the asset. Settings must be read before Draw, which strips them from the same tree,
 * so an instance serves for one AddAs call.
 */
using System.Globalization;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Zumi.Packer.Pictures;

/// <summary>Draws one SVG and writes it as a sprite. The sprite's settings are attributes of the root element.</summary>
internal sealed class SvgPicture(SourceFile file, XElement root)
{
    /// <summary>
    /// SvgImporter and PaintImporter use this list to carry settings to a picture's root, and Draw
    /// to strip them, so a new setting has to be added here as well.
    /// </summary>
    public static readonly string[] Settings = ["viewBox", "width", "height", "pivot", "border", "ppu", "repeat"];

    private const float PixelsPerViewUnit = 4;
    private const float LongestDefaultSide = 1024;
    private const int LongestSide = 4096;

    // The SVG reader fills shared tables as it goes.
    private static readonly Lock ReaderLock = new();

    /// <summary>
    /// Set first in AddAs, because the errors of the other methods report it.
    /// </summary>
    private int line;

    public void AddAs(string name, int firstLine)
    {
        line = firstLine;
        // Without a viewBox the view starts at 0, 0 and takes the width and height; a missing one
        // counts as 0, which SizeOf refuses.
        var view = Numbers("viewBox", 4) ?? [0, 0, Numbers("width", 1)?[0] ?? 0, Numbers("height", 1)?[0] ?? 0];
        var (width, height) = SizeOf(view[2], view[3]);
        var pivot = Numbers("pivot", 2) ?? [0.5f, 0.5f];
        var border = Numbers("border", 4) ?? [0, 0, 0, 0];
        var pixelsPerUnit = Numbers("ppu", 1)?[0] ?? 100;
        // Any value but "false" turns repeating on, even an empty one.
        var repeats = (string?)root.Attribute("repeat") is not (null or "false");
        // Drawing comes before file.Add, so a picture that fails adds no sprite.
        var png = Draw(view, width, height);
        file.Add<Sprite>(name, Write, line);

        void Write(BinaryWriter writer)
        {
            // The order of these writes is the sprite's binary format, so whatever reads it must
            // follow the same order.
            writer.Write(pixelsPerUnit);
            writer.Write(pivot[0]);
            writer.Write(pivot[1]);
            for (var side = 0; side < border.Length; side++)
            {
                // Borders are given in view units and stored in pixels, sides 0 and 2 scaled by
                // width, 1 and 3 by height. A border of 8 in a view 64 wide, drawn at 256 pixels,
                // becomes 32.
                writer.Write(border[side] * (side % 2 == 0 ? width / view[2] : height / view[3]));
            }

            writer.Write(repeats);
            writer.Write(name);
            writer.Write(png.Length);
            writer.Write(png);
        }
    }

    private (int Width, int Height) SizeOf(float viewWidth, float viewHeight)
    {
        if (viewWidth <= 0 || viewHeight <= 0)
        {
            throw file.Error(line, "a picture needs a viewBox, or a width and a height");
        }

        var (width, height) = (Numbers("width", 1)?[0], Numbers("height", 1)?[0]);
        // Without a size, a view is enlarged up to 4 times while its longest side stays within
        // 1024: 64 becomes 256 and 512 becomes 1024. The lower limit of 1 means that 2000 stays
        // 2000.
        var usual = Math.Clamp(LongestDefaultSide / Math.Max(viewWidth, viewHeight), 1, PixelsPerViewUnit);
        // A missing width or height makes its quotient null, so the next choice applies. A 64 x 32
        // view with only a width of 128 gets scale 2 and a height of 64; if both are given, both
        // are used as they stand.
        var scale = width / viewWidth ?? height / viewHeight ?? usual;
        var size = (Width: (int)MathF.Round(width ?? viewWidth * scale), Height: (int)MathF.Round(height ?? viewHeight * scale));
        return size is { Width: > 0 and <= LongestSide, Height: > 0 and <= LongestSide }
            ? size
            : throw file.Error(line, $"a picture has 1 to {LongestSide} pixels each way, not {size.Width} x {size.Height}");
    }

    private byte[] Draw(float[] view, int width, int height)
    {
        // All settings go first, then the view and final pixel size are written back. With "none"
        // below, the view fills both sides even if their proportions differ.
        Array.ForEach(Settings, name => root.SetAttributeValue(name, null));
        root.SetAttributeValue("viewBox", string.Join(' ', view.Select(number => number.ToString(CultureInfo.InvariantCulture))));
        root.SetAttributeValue("width", width);
        root.SetAttributeValue("height", height);
        root.SetAttributeValue("preserveAspectRatio", "none");

        using var svg = new SKSvg();
        lock (ReaderLock)
        {
            svg.FromSvg(root.ToString());
        }

        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.DrawPicture(svg.Picture ?? throw file.Error(line, "the picture cannot be drawn"));
        }

        // Cleared pixels are zero in all four channels, while anything visible, even black, has a
        // non-zero alpha.
        if (!bitmap.GetPixelSpan().ContainsAnyExcept((byte)0))
        {
            throw file.Error(line, "the picture is empty");
        }

        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    /// <summary>One number may stand for all of them.</summary>
    private float[]? Numbers(string name, int count)
    {
        // Null lets callers supply a default with ??. An attribute that is present but holds no
        // numbers fails the count below instead.
        if ((string?)root.Attribute(name) is not { } text)
        {
            return null;
        }

        var numbers = text.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(word => DataNode.Scalar(new DataSource(file.Path, file), line, word).As<float>())
            .ToArray();
        return numbers.Length == count ? numbers
            : numbers.Length == 1 ? [.. Enumerable.Repeat(numbers[0], count)]
            : throw file.Error(line, $"\"{name}\" takes {count} numbers");
    }
}
