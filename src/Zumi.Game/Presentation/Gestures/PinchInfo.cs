namespace Zumi.Game.Presentation.Gestures;

/// <summary>Two fingers at the start of a pinch and now: pixels apart, radians turned, and the sum of their positions.</summary>
public sealed class PinchInfo
{
    public PinchInfo(Vector2 first, Vector2 second)
    {
        Update(first, second);
        (StartTouchDistance, StartTouchRotation, StartTouchCenter) = (TouchDistance, TouchRotation, TouchCenter);
    }

    public float StartTouchDistance { get; }

    public float StartTouchRotation { get; }

    public Vector2 StartTouchCenter { get; }

    public float TouchDistance { get; private set; }

    public float TouchRotation { get; private set; }

    public Vector2 TouchCenter { get; private set; }

    public void Update(Vector2 first, Vector2 second)
    {
        var span = first - second;
        (TouchDistance, TouchRotation, TouchCenter) = (span.Length(), MathF.Atan2(span.Y, span.X), first + second);
    }
}
