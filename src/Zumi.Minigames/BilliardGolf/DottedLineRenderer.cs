namespace Zumi.Minigames.BilliardGolf;

/// <summary>Lays a row of dots flat on the felt. They grow along the path, and the last is the biggest.</summary>
public sealed class DottedLineRenderer : Component
{
    private readonly List<Vector3> positions = [];
    private readonly List<SpriteRenderer> dots = [];
    private Node holder = null!;
    private int nextDotIndex;
    private float sizeIncrement;
    private float powerLength;
    private float travelled;

    public required Sprite Dot { get; init; }

    /// <summary>The scale of a full dot.</summary>
    public float Size { get; init; } = 1;

    /// <summary>The distance between dots.</summary>
    public float Delta { get; init; } = .6f;

    /// <summary>The colour of an aim too weak to shoot.</summary>
    public Color Color2 { get; init; } = Palette.Muted;

    /// <summary>The colour of an aim that will shoot.</summary>
    public Color AimColor { get; init; } = Palette.Info;

    /// <summary>How far under the aim the felt lies.</summary>
    public float Drop { get; init; }

    /// <summary>The most dots a line can show.</summary>
    public int DotLength { get; init; } = 10;

    /// <summary>The fewest dots an aim shows, from the first pixel of a pull, so that its direction reads before it has the power to shoot.</summary>
    public int LeastDots { get; init; } = 3;

    public Color CurrentColor { get; set; } = Color.White;

    public bool Visible
    {
        get => holder.Active;
        set => holder.Active = value;
    }

    public IReadOnlyList<Vector3> Positions => positions;

    /// <summary>How many dots show now.</summary>
    public int Shown => (int)MathF.Min(positions.Count, MathF.Floor(powerLength));

    public void SetPower(float percent)
    {
        powerLength = percent > 0 ? MathF.Max(DotLength * percent, LeastDots) : 0;
        if (percent == 0)
        {
            ClearDots();
        }
    }

    public void ClearDots()
    {
        foreach (var dot in dots)
        {
            dot.Node.Position = Node.Position;
            dot.Node.LocalScale = Vector3.One * Size;
            dot.Node.Active = false;
        }

        CurrentColor = AimColor;
        nextDotIndex = 0;
        travelled = 0;
        positions.Clear();
    }

    /// <summary>
    /// Shortens what is left of the row after a rebound, as the ball's roll is: it rolls on in proportion to its speed, and keeps that
    /// share of its speed off the rail.
    /// </summary>
    public void Rebound(float keep)
    {
        float left = powerLength - (travelled / Delta);
        if (left > 0)
        {
            powerLength = positions.Count + (left * keep);
        }
    }

    public void DrawDottedLine(Vector3 start, Vector3 end)
    {
        var direction = (end - start).Normalized;
        float length = Vector3.Distance(start, end);
        if (length <= 0)
        {
            return;
        }

        travelled += length;
        for (int k = 1; positions.Count < powerLength; k++)
        {
            float along = k * Delta;
            positions.Add(along >= length ? end : start + (direction * along));
            if (along >= length)
            {
                break;
            }
        }

        ShowDots();
    }

    protected override void OnCreated()
    {
        holder = Node.Add(new Node("Dots"));
        for (int i = 0; i < DotLength; i++)
        {
            var dot = new SpriteRenderer { Sprite = Dot, Size = new(.8f, .8f), SortingOrder = 10 };
            holder.Add(new Node("Dot", dot).Turned(90, 0, 0).Scaled(Size));
            dots.Add(dot);
        }

        sizeIncrement = (Size - .5f) / DotLength;
        ClearDots();
    }

    private void ShowDots()
    {
        int shown = (int)MathF.Min(positions.Count, powerLength);
        if (nextDotIndex > 0)
        {
            dots[nextDotIndex - 1].Node.LocalScale = Vector3.One * Size;
        }

        for (int i = nextDotIndex; i < shown; i++)
        {
            var dot = dots[i];
            dot.Color = CurrentColor;
            dot.Node.Active = true;
            dot.Node.Position = positions[i] + (Vector3.Down * Drop);
            dot.Node.LocalScale = Vector3.One * (.5f + (sizeIncrement * i));
        }

        nextDotIndex = Math.Max(nextDotIndex, shown);
        if (nextDotIndex > 0)
        {
            dots[nextDotIndex - 1].Node.LocalScale = Vector3.One * (1.5f * Size);
        }
    }
}
