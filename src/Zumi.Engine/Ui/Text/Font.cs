namespace Zumi.Engine.Ui;

/// <summary>One character of a font. <see cref="Shape"/> is in ems from the pen on the baseline.</summary>
public readonly record struct Glyph(float Advance, Rect Shape, Rect Uv);

/// <summary>A typeface as a distance-field atlas, which stays crisp at any size, and its metrics in ems.</summary>
public sealed class Font
{
    private const string DefaultResource = "fonts/default";

    private readonly Dictionary<char, Glyph> glyphs = [];
    private byte[] distances = [];
    private int atlasWidth;

    private Font()
    {
    }

    public static Font Default => Host.Get<DefaultSlot>().Font ??= Resources.Load<Font>(DefaultResource);

    public float CapHeight { get; private init; }

    /// <summary>How far, in ems, the field reaches outside a glyph: the thickest outline it can draw.</summary>
    public float Spread { get; private init; }

    /// <summary>The addresses of the pictures that <c>&lt;sprite=0&gt;</c> and its followers stand for.</summary>
    public IReadOnlyList<string> InlineSprites { get; private init; } = [];

    public Texture Atlas => field ??= CreateAtlas();

    public Glyph this[char character] => glyphs.TryGetValue(character, out var glyph) ? glyph : glyphs['?'];

    public bool Has(char character) => glyphs.ContainsKey(character);

    /// <summary>The field's value at a distance in ems outside a glyph's edge.</summary>
    public float EdgeAt(float ems) => MathF.Max(.5f - (ems / Spread * .5f), .06f);

    [AssetReader]
    private static Font Read(BinaryReader reader)
    {
        var font = new Font
        {
            CapHeight = reader.ReadSingle(),
            Spread = reader.ReadSingle(),
            InlineSprites = reader.ReadString().Split(' ', StringSplitOptions.RemoveEmptyEntries),
        };
        for (int count = reader.ReadInt32(); count > 0; count--)
        {
            font.glyphs[(char)reader.ReadUInt16()] = new Glyph(reader.ReadSingle(), ReadRect(reader), ReadRect(reader));
        }

        font.atlasWidth = reader.ReadInt32();
        font.distances = reader.ReadBytes(reader.ReadInt32());
        return font;
    }

    private static Rect ReadRect(BinaryReader reader) => new(reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle());

    private Texture CreateAtlas()
    {
        var pixels = new byte[distances.Length * 4];
        Array.Fill(pixels, byte.MaxValue);
        for (int i = 0; i < distances.Length; i++)
        {
            pixels[(i * 4) + 3] = distances[i];
        }

        return new Texture(atlasWidth, distances.Length / atlasWidth, pixels) { IsDistanceField = true };
    }

    private sealed class DefaultSlot
    {
        public Font? Font { get; set; }
    }
}
