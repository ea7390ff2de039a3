namespace Zumi.Game.Presentation.Gestures;

/// <summary>A short touch that stays in place.</summary>
public sealed class TapGesture : InputGesture
{
    private bool disabled;
    private bool mouseStrayedFromPosition;
    private bool mouseHeldTooLong;
    private Vector2 startTouchPosition;
    private double startTime;

    /// <summary>Carries the place on the screen where the touch began.</summary>
    public event Action<Vector2>? OnTap;

    public float MaxDrift { get; init; } = 20;

    public float MaxTouchTime { get; init; } = 1;

    public override void TouchStarted()
    {
        disabled = mouseStrayedFromPosition = mouseHeldTooLong = false;
        startTouchPosition = Mouse.Position;
        startTime = Time.Scaled;
    }

    public override void TouchEnded()
    {
        // The last stretch counts too, whichever of this and the dispatcher updates first.
        OnUpdate();
        if (!disabled && !mouseStrayedFromPosition && !mouseHeldTooLong)
        {
            OnTap?.Invoke(startTouchPosition);
        }
    }

    public override void InputDisabled() => disabled = true;

    protected override void Track()
    {
        mouseStrayedFromPosition |= Vector2.Distance(Mouse.Position, startTouchPosition) > MaxDrift;
        mouseHeldTooLong |= Time.Scaled - startTime > MaxTouchTime;
    }
}
