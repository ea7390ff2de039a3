namespace Zumi.Desktop.Drawing;

/// <summary>
/// The few rectangles of a surface that a frame changes. A pet in the middle and a bar at the bottom stay two parts, not one that
/// spans the screen; parts that would cost little more drawn as one are joined, and there are never more than <see cref="Most"/>.
/// </summary>
internal sealed class ChangedParts
{
    public const int Most = 8;

    // Two parts are joined when the rectangle around both is at most this much larger than the two are together, or larger by
    // no more than the pixels that drawing a part of its own costs as much as: each part draws again every command that reaches
    // into it, which costs a software renderer about as much as filling a square of this many pixels.
    private const float Waste = 1.1f;
    private const float PixelsAPartCosts = 128 * 128;

    private readonly List<PixelBox> parts = [];

    public int Count => parts.Count;

    public bool IsEmpty => parts.Count == 0;

    public PixelBox this[int index] => parts[index];

    public void Clear() => parts.Clear();

    public bool Covers(PixelBox whole) => parts.Count == 1 && parts[0] == whole;

    /// <summary>How much of the whole the parts cover, counting twice where they overlap; at most one.</summary>
    public float ShareOf(PixelBox whole) => MathF.Min(1, parts.Sum(Area) / Area(whole));

    public void Add(PixelBox box)
    {
        if (box.IsEmpty)
        {
            return;
        }

        parts.Add(box);
        while (JoinOne(parts.Count > Most))
        {
        }
    }

    /// <summary>
    /// Cuts from each part what another already covers, where what is left of it is one rectangle: the pixels where two parts
    /// overlap would otherwise be drawn twice, and every command that reaches only into the overlap with them. A tall part of
    /// rising letters that starts within a sleeping pet's part keeps only what lies above it.
    /// </summary>
    public void Separate()
    {
        for (var cut = true; cut;)
        {
            cut = false;
            for (var i = 0; i < parts.Count && !cut; i++)
            {
                for (var j = 0; j < parts.Count && !cut; j++)
                {
                    if (i != j && parts[i].Overlaps(parts[j]) && Without(parts[j], parts[i]) is { } rest)
                    {
                        cut = true;
                        if (rest.IsEmpty)
                        {
                            parts.RemoveAt(j);
                        }
                        else
                        {
                            parts[j] = rest;
                        }
                    }
                }
            }
        }
    }

    /// <summary>What is left of a part once another is cut from it, where that is one rectangle or none; otherwise nothing.</summary>
    private static PixelBox? Without(PixelBox part, PixelBox other)
    {
        var (acrossWidth, acrossHeight) = (other.Left <= part.Left && other.Right >= part.Right, other.Bottom <= part.Bottom && other.Top >= part.Top);
        return (acrossWidth, acrossHeight) switch
        {
            (true, true) => PixelBox.Empty,
            (true, false) when other.Bottom <= part.Bottom => part with { Bottom = other.Top },
            (true, false) when other.Top >= part.Top => part with { Top = other.Bottom },
            (false, true) when other.Left <= part.Left => part with { Left = other.Right },
            (false, true) when other.Right >= part.Right => part with { Right = other.Left },
            _ => null,
        };
    }

    /// <summary>Joins the pair that costs least to join, if that is cheap enough or there are too many parts.</summary>
    private bool JoinOne(bool mustJoin)
    {
        var (best, bestCost) = ((-1, -1), float.MaxValue);
        for (var i = 0; i < parts.Count; i++)
        {
            for (var j = i + 1; j < parts.Count; j++)
            {
                var together = Area(parts[i]) + Area(parts[j]);
                var cost = Area(parts[i].Union(parts[j])) - Math.Max(together * Waste, together + PixelsAPartCosts);
                if (cost < bestCost)
                {
                    (best, bestCost) = ((i, j), cost);
                }
            }
        }

        if (best.Item1 < 0 || (!mustJoin && bestCost > 0))
        {
            return false;
        }

        parts[best.Item1] = parts[best.Item1].Union(parts[best.Item2]);
        parts.RemoveAt(best.Item2);
        return true;
    }

    private static float Area(PixelBox box) => (float)box.Width * box.Height;
}
