namespace Zumi.Engine.Maths;

/// <summary>The fixed portrait canvas, in pixels from its bottom left. The window letterboxes it.</summary>
public static class Screen
{
    public const int Width = 1080;
    public const int Height = 1920;
    public const float Aspect = (float)Width / Height;

    public static Vector2 Size => new(Width, Height);

    public static Vector2 Center => Size / 2;

    public static Rect Area => new(0, 0, Width, Height);
}
