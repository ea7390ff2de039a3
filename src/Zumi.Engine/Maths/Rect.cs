/*
 * Does rectangle arithmetic with y pointing up, mostly by working out two corners and handing them
 * to Between. Between does not sort its corners, so a size can turn out negative, and IsEmpty
 * covers that too.
 */
namespace Zumi.Engine.Maths;

/// <summary>An upright rectangle, given by its bottom left corner and its size.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Vector2 Min => new(X, Y);

    public Vector2 Max => new(X + Width, Y + Height);

    public Vector2 Size => new(Width, Height);

    public Vector2 Center => At(new Vector2(.5f));

    public bool IsEmpty => Width <= 0 || Height <= 0;

    public static Rect Between(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);

    public static Rect Around(Vector2 center, Vector2 size) => Between(center - (size / 2), center + (size / 2));

    /// <summary>The point at a fraction of the width and height.</summary>
    public Vector2 At(Vector2 fraction) => Min + (Size * fraction);

    /// <summary>
    /// All four edges count as inside, so rectangles that touch share the points between them.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= X && point.X <= X + Width && point.Y >= Y && point.Y <= Y + Height;

    /// <summary>
    /// Rectangles that do not meet give a negative width or height, which IsEmpty reports.
    /// </summary>
    public Rect Intersect(Rect other) => Between(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    /// <summary>
    /// The margin goes on each side: a width of 10 grown by 2 is 14.
    /// </summary>
    public Rect Grown(float margin) => Between(Min - new Vector2(margin), Max + new Vector2(margin));

    public override string ToString() => $"({X}, {Y}) {Width} x {Height}";
}
