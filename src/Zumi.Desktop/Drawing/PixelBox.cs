namespace Zumi.Desktop.Drawing;

/// <summary>A rectangle of a surface's whole pixels, from its bottom left, right and top edges excluded; empty when it has no width or height.</summary>
internal readonly record struct PixelBox(int Left, int Bottom, int Right, int Top)
{
    public static readonly PixelBox Empty = new(0, 0, 0, 0);

    public bool IsEmpty => Right <= Left || Top <= Bottom;

    public int Width => Right - Left;

    public int Height => Top - Bottom;

    /// <summary>The pixels that a shape within these corners, in clip space from -1 to 1, can touch, with a pixel to spare for smoothing.</summary>
    public static PixelBox Around(Vector2 low, Vector2 high, int width, int height)
    {
        const int Spare = 2;
        var left = (int)MathF.Floor((low.X + 1) / 2 * width) - Spare;
        var bottom = (int)MathF.Floor((low.Y + 1) / 2 * height) - Spare;
        var right = (int)MathF.Ceiling((high.X + 1) / 2 * width) + Spare;
        var top = (int)MathF.Ceiling((high.Y + 1) / 2 * height) + Spare;
        return new PixelBox(Math.Max(left, 0), Math.Max(bottom, 0), Math.Min(right, width), Math.Min(top, height)).OrEmpty();
    }

    public PixelBox Union(PixelBox other) => IsEmpty ? other : other.IsEmpty ? this
        : new(Math.Min(Left, other.Left), Math.Min(Bottom, other.Bottom), Math.Max(Right, other.Right), Math.Max(Top, other.Top));

    /// <summary>The pixels that lie in both; empty when they do not overlap.</summary>
    public PixelBox Within(PixelBox other) => Overlaps(other)
        ? new(Math.Max(Left, other.Left), Math.Max(Bottom, other.Bottom), Math.Min(Right, other.Right), Math.Min(Top, other.Top))
        : Empty;

    public bool Overlaps(PixelBox other) => !IsEmpty && !other.IsEmpty
        && Left < other.Right && other.Left < Right && Bottom < other.Top && other.Bottom < Top;

    private PixelBox OrEmpty() => IsEmpty ? Empty : this;
}
