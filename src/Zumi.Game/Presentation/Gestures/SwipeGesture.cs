/*
 * Notes the place and time of the touch in TouchStarted and judges the whole stroke in TouchEnded,
 * looking only at its two ends. Once disabled, it reports nothing until the next touch starts.
 */
namespace Zumi.Game.Presentation.Gestures;

/// <summary>A quick stroke. Each event carries the stroke in pixels.</summary>
public sealed class SwipeGesture : InputGesture
{
    private bool disabled;
    private Vector2 startTouchPosition;
    private double startTime;

    public event Action<Vector2>? OnSwipe;

    public event Action<Vector2>? OnSwipeLeft;

    public event Action<Vector2>? OnSwipeRight;

    public event Action<Vector2>? OnSwipeUp;

    public event Action<Vector2>? OnSwipeDown;

    public float MinDrift { get; init; } = 20;

    public float MaxTouchTime { get; init; } = 1;

    private bool MouseHeldTooLong => Time.Scaled - startTime > MaxTouchTime;

    public override void TouchStarted()
    {
        disabled = false;
        startTouchPosition = Mouse.Position;
        startTime = Time.Scaled;
    }

    public override void TouchEnded()
    {
        var delta = Mouse.Position - startTouchPosition;
        // Both limits are strict: by default a stroke of exactly 20 pixels is too short, while one
        // of exactly 1 in scaled time still counts.
        if (disabled || MouseHeldTooLong || delta.Length() <= MinDrift)
        {
            return;
        }

        OnSwipe?.Invoke(delta);
        // The longer axis decides, and a tie goes to the vertical: (30, -40) is down and (30, 30)
        // is up. One of the four events follows OnSwipe.
        var directed = MathF.Abs(delta.X) > MathF.Abs(delta.Y)
            ? delta.X > 0 ? OnSwipeRight : OnSwipeLeft
            : delta.Y > 0 ? OnSwipeUp : OnSwipeDown;
        directed?.Invoke(delta);
    }

    public override void InputDisabled() => disabled = true;
}
