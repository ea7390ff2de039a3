namespace Zumi.Engine.Ui;

/// <summary>Room left free inside the four edges of a rectangle. A single number stands for all four.</summary>
public readonly record struct Insets(float Left = 0, float Top = 0, float Right = 0, float Bottom = 0)
{
    public float Width => Left + Right;

    public float Height => Top + Bottom;

    public static implicit operator Insets(float all) => new(all, all, all, all);

    public static Insets operator *(Insets insets, Vector2 scale) =>
        new(insets.Left * scale.X, insets.Top * scale.Y, insets.Right * scale.X, insets.Bottom * scale.Y);

    public static Insets Of(float sides, float ends) => new(sides, ends, sides, ends);

    public Rect Inside(Rect area) => new(area.X + Left, area.Y + Bottom, area.Width - Width, area.Height - Height);
}
