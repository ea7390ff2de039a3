namespace Zumi.Engine.Ui;

/// <summary>A text broken into lines. It measures in ems, so one layout serves every size.</summary>
internal sealed class TextBlock
{
    public const float LineHeight = 1.25f;
    public const float SpriteAdvance = 1.2f;

    // The drawn strokes are a little heavier than the typeface's own, and need room for it.
    private const float Tracking = .016f;
    private const float Tolerance = .001f;

    private float wrappedAt = float.NaN;

    public Font Font => field ??= Font.Default;

    public List<Letter> Letters { get; } = [];

    public List<Line> Lines { get; } = [];

    public float Width { get; private set; }

    public float Height => Lines.Count * LineHeight;

    /// <summary>Whether a word was too long for a line and had to be cut.</summary>
    public bool HasBrokenWord { get; private set; }

    public void SetText(string text, bool readTags)
    {
        RichText.Parse(text, readTags, Font, Letters);
        wrappedAt = float.NaN;
    }

    public float AdvanceOf(int index) => Letters[index] switch
    {
        { Sprite: not null } => SpriteAdvance,
        { Character: < ' ' } => 0,
        var letter => Font[letter.Character].Advance + (letter.IsBold ? Tracking * 2 : Tracking),
    };

    public void Wrap(float width)
    {
        if (width == wrappedAt)
        {
            return;
        }

        wrappedAt = width;
        Lines.Clear();
        Width = 0;
        HasBrokenWord = false;
        for (int start = 0; start <= Letters.Count;)
        {
            start = AddLine(start, width + Tolerance);
        }
    }

    /// <summary>
    /// Takes as much as fits from <paramref name="start"/> on, and returns where the next line begins. A word too long for a line is cut
    /// after its last slash, "#", "&amp;", "?" or "=" on the line where it has one, so that an address breaks between its parts.
    /// </summary>
    private int AddLine(int start, float limit)
    {
        float width = 0;
        (Line Line, int Next)? upToSpace = null, upToMark = null;
        int end = start;
        for (; end < Letters.Count && Letters[end].Character != '\n'; end++)
        {
            if (Letters[end].Character == ' ' && end > start)
            {
                upToSpace = (new Line(start, end, width), end + 1);
            }
            else if (end > start + 1 && Letters[end - 1].Character is '/' or '#' or '&' or '?' or '=')
            {
                upToMark = (new Line(start, end, width), end);
            }

            if (width + AdvanceOf(end) > limit && end > start)
            {
                HasBrokenWord |= upToSpace is null;
                var (line, next) = upToSpace ?? upToMark ?? (new Line(start, end, width), end);
                Add(line);
                return next;
            }

            width += AdvanceOf(end);
        }

        Add(new Line(start, end, width));
        return end + 1;
    }

    private void Add(Line line)
    {
        Lines.Add(line);
        Width = MathF.Max(Width, line.Width);
    }

    public readonly record struct Line(int Start, int End, float Width);
}
