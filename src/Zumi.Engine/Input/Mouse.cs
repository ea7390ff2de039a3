namespace Zumi.Engine.Input;

/// <summary>The pointer in this frame, in canvas pixels from the bottom left.</summary>
public static class Mouse
{
    public static Vector2 Position => State.Position;

    public static Vector2 Delta => State.Delta;

    /// <summary>Only in the frame in which the button went down.</summary>
    public static bool Pressed => State is { IsDown: true, WasDown: false };

    /// <summary>From the frame of the press until the one before the release.</summary>
    public static bool Held => State.IsDown;

    public static bool Released => State is { IsDown: false, WasDown: true };

    /// <summary>From the frame of the press to that of the release: a quick stroke's last moves come in with its let-go.</summary>
    public static bool Dragging => State.IsDown || State.WasDown;

    /// <summary>Notches turned in this frame; positive is away from the player.</summary>
    public static float Wheel => State.Wheel;

    private static InputQueue State => Host.Current.Input;
}
