/*
 * Turns marked-up text into a flat list of letters, each carrying the style in force where it
 * stands. Parse scans once from left to right, holding the open colours on a small stack and bold
 * as a single flag. The private helpers take a tag's value apart and resolve it to a colour or a
 * sprite address. A tag that fails to resolve is kept as literal text.
 */
namespace Zumi.Engine.Ui;

/// <summary>A character, or an inline picture, with the style that the markup gave it.</summary>
internal readonly record struct Letter(char Character, Color? Color = null, bool IsBold = false, Sprite? Sprite = null);

/// <summary>Reads <c>&lt;color&gt;</c>, <c>&lt;b&gt;</c>, <c>&lt;br&gt;</c> and <c>&lt;sprite&gt;</c>; anything else in angle brackets is text.</summary>
internal static class RichText
{
    private const char Picture = '\uFFFC';
    private const int DeepestColor = 8;

    /// <summary>
    /// Clears the caller's list and refills it, so one list can serve many texts.
    /// </summary>
    public static void Parse(string text, bool readTags, Font font, List<Letter> letters)
    {
        letters.Clear();
        Span<Color> colors = stackalloc Color[DeepestColor];
        int depth = 0;
        bool bold = false;
        for (int i = 0; i < text.Length; i++)
        {
            Color? color = depth > 0 ? colors[depth - 1] : null;
            int close = readTags && text[i] == '<' ? text.IndexOf('>', i) : -1;
            // An empty tag matches no branch below, so plain characters, an unclosed "<" and "<>"
            // all end in the last one.
            var tag = close < 0 ? [] : text.AsSpan(i + 1, close - i - 1);
            if (tag is "b" or "/b")
            {
                bold = tag is "b";
            }
            else if (tag is "br")
            {
                letters.Add(new Letter('\n'));
            }
            else if (tag is "/color")
            {
                depth = Math.Max(0, depth - 1);
            }
            else if (tag.StartsWith("color=") && TryReadColor(ValueOf(tag), out var opened))
            {
                // Capped so that the index below stays inside the buffer: a ninth nested colour
                // replaces the eighth.
                depth = Math.Min(depth + 1, DeepestColor);
                colors[depth - 1] = opened;
            }
            else if (tag.StartsWith("sprite") && Content.TryLoad<Sprite>(AddressOf(ValueOf(tag), font), out var sprite))
            {
                letters.Add(new Letter(Picture, Sprite: sprite));
            }
            else
            {
                // Only this one character is taken, and the scan goes on right behind it. In
                // "<<b>" the first "<" becomes a letter and the "<b>" after it is still read as a
                // tag.
                letters.Add(new Letter(text[i], color, bold));
                continue;
            }

            i = close;
        }
    }

    /// <summary>
    /// Takes what follows the first "=", or the whole tag if there is none, without outer quotes,
    /// spaces and slashes: color="red" gives red.
    /// </summary>
    private static ReadOnlySpan<char> ValueOf(ReadOnlySpan<char> tag) => tag[(tag.IndexOf('=') + 1)..].Trim("\" /");

    private static string AddressOf(ReadOnlySpan<char> value, Font font) =>
        int.TryParse(value, out int index) ? font.InlineSprites.ElementAtOrDefault(index) ?? "" : value.ToString();

    private static bool TryReadColor(ReadOnlySpan<char> value, out Color color)
    {
        var digits = value switch
        {
            "white" => "FFFFFF",
            "black" => "000000",
            "red" => "FF0000",
            "green" => "00C000",
            "blue" => "0000FF",
            "yellow" => "FFEB04",
            "orange" => "FFA500",
            _ => value,
        };
        return Color.TryParse(digits, out color);
    }
}
