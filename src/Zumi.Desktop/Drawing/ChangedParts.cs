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
