using SkiaSharp;

namespace Zumi.Dev.Windows;

/// <summary>Many labelled pictures on one page.</summary>
public static class ContactSheet
{
    private const int Gap = 8;
    private const int LabelHeight = 24;

    public static void Save(string path, IReadOnlyList<(string Label, byte[] Png)> pictures, int tileWidth, int tileHeight, int columns)
    {
        columns = Math.Min(columns, pictures.Count);
        var (stepX, stepY) = (tileWidth + Gap, tileHeight + LabelHeight + Gap);
        using var sheet = new SKBitmap(columns * stepX + Gap, (pictures.Count + columns - 1) / columns * stepY + Gap);
        using var canvas = new SKCanvas(sheet);
        using var font = new SKFont(SKTypeface.FromFamilyName("Quicksand", SKFontStyle.Bold));
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.Clear(new SKColor(0x4A, 0x3B, 0x63));
        foreach (var (index, (label, png)) in pictures.Index())
        {
            var tile = SKRect.Create(Gap + index % columns * stepX, Gap + index / columns * stepY, tileWidth, tileHeight);
            using var picture = SKImage.FromEncodedData(png);
            canvas.DrawImage(picture, tile, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            font.Size = 16;
            font.Size *= Math.Min(1, tileWidth / Math.Max(1, font.MeasureText(label)));
            canvas.DrawText(label, tile.MidX, tile.Bottom + LabelHeight - 6, SKTextAlign.Center, font, ink);
        }

        using var encoded = sheet.Encode(SKEncodedImageFormat.Png, 100);
        Write(path, encoded.ToArray());
    }

    public static void Write(string path, byte[] png)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png);
    }
}
