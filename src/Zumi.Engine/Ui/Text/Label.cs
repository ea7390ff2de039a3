namespace Zumi.Engine.Ui;

/// <summary>Text that wraps to its rectangle's width and shrinks when it still does not fit.</summary>
public sealed class Label : Graphic, IMeasured
{
    private const float RegularWeight = .007f;
    private const float BoldWeight = .019f;
    private const float ShrinkStep = .95f;

    private readonly TextBlock block = new();
    private string? parsed;
    private (Vector2 Room, float Wanted, int Lines, float Size, float Measure)? fit;

    public string Text { get; set => Layout.Change(this, ref field, value ?? ""); } = "";

    public float FontSize { get; set => Layout.Change(this, ref field, value); } = 44;

    /// <summary>The fraction of <see cref="FontSize"/> down to which it may shrink; 1 never shrinks.</summary>
    public float ShrinksTo { get; init; } = .4f;

    /// <summary>The most lines that it takes before it shrinks; 0 for any number.</summary>
    public int MaxLines { get; set => Layout.Change(this, ref field, value); }

    /// <summary>Whether a word too long for a line is cut rather than shrunk, as an address must be to stay readable.</summary>
    public bool BreaksWords { get; set => Layout.Change(this, ref field, value); }

    /// <summary>Whether markup is read. Off for text that comes from outside the game.</summary>
    public bool IsRich { get; set; } = true;

    public Vector2 Align { get; set; } = Anchor.Center;

    public bool IsBold { get; set; }

    public Color? Outline { get; set; }

    /// <summary>As a fraction of the font size.</summary>
    public float OutlineWidth { get; set; } = .09f;

    /// <summary>A copy of the text, outline and all, a little below it.</summary>
    public Color? Shadow { get; set; }

    /// <summary>The height of the text when wrapped to the node's width.</summary>
    public float MeasuredHeight => WantedHeight(Node.Rect.Area.Width);

    /// <summary>The text as it is read, without markup.</summary>
    public string PlainText => string.Concat(Block.Letters.Where(letter => letter.Sprite is null).Select(letter => letter.Character));

    /// <summary>The lines, without markup, as the text is broken to be drawn in a rectangle of that size.</summary>
    public IEnumerable<string> LinesIn(Vector2 room)
    {
        SizeIn(room);
        return block.Lines.Select(line => string.Concat(block.Letters.Take(line.Start..line.End).Where(letter => letter.Sprite is null).Select(letter => letter.Character)));
    }

    private TextBlock Block
    {
        get
        {
            if (!ReferenceEquals(parsed, Text))
            {
                (parsed, fit) = (Text, null);
                block.SetText(Text, IsRich);
            }

            return block;
        }
    }

    public float WantedWidth(float available)
    {
        Block.Wrap(float.MaxValue);
        return MathF.Min(block.Width * FontSize, MathF.Max(0, available));
    }

    public float WantedHeight(float width)
    {
        float size = SizeIn(new Vector2(width, float.MaxValue));
        return block.Height * (MaxLines == 1 ? FontSize : size);
    }

    /// <summary>The size at which the text is drawn in a rectangle, with its lines broken for it.</summary>
    public float SizeIn(Vector2 room)
    {
        var text = Block;
        if (fit is not { } known || (known.Room, known.Wanted, known.Lines) != (room, FontSize, MaxLines))
        {
            float size = FontSize;
            while (!Fits(size, room) && size * ShrinkStep >= FontSize * ShrinksTo)
            {
                size *= ShrinkStep;
            }

            fit = known = (room, FontSize, MaxLines, size, MaxLines == 1 ? float.MaxValue : Balanced(room.X / size));
        }

        text.Wrap(known.Measure);
        return known.Size;
    }

    /// <summary>Where a cursor before a letter stands: the middle of its line, in the node's space.</summary>
    internal Vector2 CursorAt(int letter, Rect area)
    {
        float size = SizeIn(area.Size);
        int row = block.Lines.Count - 1;
        while (row > 0 && block.Lines[row].Start > letter)
        {
            row--;
        }

        var pen = LineStart(row, area, size);
        for (int i = block.Lines[row].Start; i < Math.Min(letter, block.Letters.Count); i++)
        {
            pen.X += block.AdvanceOf(i) * size;
        }

        return pen;
    }

    protected internal override void Draw(Painter painter, Rect area)
    {
        float size = SizeIn(area.Size);
        float outline = Outline is null ? 0 : OutlineWidth;
        if (Shadow is { } shadow)
        {
            DrawLetters(painter, area with { Y = area.Y - (size * .07f) }, size, outline, shadow);
        }

        if (Outline is { } edge)
        {
            DrawLetters(painter, area, size, outline, edge);
        }

        DrawLetters(painter, area, size, 0, null);
    }

    private bool Fits(float size, Vector2 room)
    {
        block.Wrap(room.X / size);

        // The gap above the first line and below the last may stick out.
        float height = (block.Height - TextBlock.LineHeight + 1) * size;
        return (BreaksWords || !block.HasBrokenWord) && height <= room.Y && (MaxLines == 0 || block.Lines.Count <= MaxLines);
    }

    /// <summary>For centred text, the narrowest measure that takes no more lines, so that no word is left alone on the last.</summary>
    private float Balanced(float measure)
    {
        block.Wrap(measure);
        int lines = block.Lines.Count;
        for (float step = measure / 4; lines > 1 && Align.X == .5f && step > .25f; step /= 2)
        {
            block.Wrap(measure - step);
            measure -= block.Lines.Count == lines && !block.HasBrokenWord ? step : 0;
        }

        return measure;
    }

    private Vector2 LineStart(int row, Rect area, float size) => new(
        area.X + ((area.Width - (block.Lines[row].Width * size)) * Align.X),
        area.Max.Y - ((area.Height - (block.Height * size)) * (1 - Align.Y)) - ((row + .5f) * TextBlock.LineHeight * size));

    private void DrawLetters(Painter painter, Rect area, float size, float thickening, Color? backing)
    {
        var font = block.Font;
        for (int row = 0; row < block.Lines.Count; row++)
        {
            var pen = LineStart(row, area, size);
            for (int i = block.Lines[row].Start; i < block.Lines[row].End; pen.X += block.AdvanceOf(i++) * size)
            {
                var letter = block.Letters[i];
                if (letter is { Sprite: null, Character: > ' ' })
                {
                    var glyph = font[letter.Character];
                    var corner = pen + ((glyph.Shape.Min - new Vector2(0, font.CapHeight / 2)) * size);
                    var color = backing ?? letter.Color ?? Color with { A = 1 };
                    painter.Edge = font.EdgeAt(thickening + (IsBold || letter.IsBold ? BoldWeight : RegularWeight));
                    var shape = new Rect(corner.X, corner.Y, glyph.Shape.Width * size, glyph.Shape.Height * size);
                    painter.Quad(font.Atlas, shape, glyph.Uv, color with { A = color.A * Alpha });
                }
                else if (backing is null && letter.Sprite is { } sprite)
                {
                    float side = TextBlock.SpriteAdvance * size;
                    painter.Quad(sprite.Texture, new Rect(pen.X, pen.Y - (side / 2), side, side), sprite.Uv, Color.White with { A = Alpha });
                }
            }
        }
    }
}
