namespace Zumi.Game.Presentation.Gestures;

public delegate void TouchDelegate();

/// <summary>Passes on the bare start, movement and end of a touch.</summary>
public sealed class TouchInputGesture : InputGesture
{
    public event TouchDelegate? OnTouch;

    public event TouchDelegate? OnTouchEnded;

    /// <summary>Raised for any held pointer, also one that did not start this gesture.</summary>
    public event TouchDelegate? OnTouchMove;

    public event TouchDelegate? OnInputDisable;

    public Vector2 PreviousTouchPosition { get; private set; }

    public override void TouchStarted() => OnTouch?.Invoke();

    public override void TouchEnded()
    {
        // A quick stroke's last move comes in with its let-go: it is passed on before the end, as a finger's last move would be.
        if (Mouse.Released && Mouse.Delta != Vector2.Zero && Mouse.Position != PreviousTouchPosition)
        {
            PreviousTouchPosition = Mouse.Position;
            OnTouchMove?.Invoke();
        }

        OnTouchEnded?.Invoke();
    }

    public override void InputDisabled() => OnInputDisable?.Invoke();

    protected override void Track()
    {
        if (Mouse.Held && !Mouse.Pressed && Mouse.Position != PreviousTouchPosition)
        {
            PreviousTouchPosition = Mouse.Position;
            OnTouchMove?.Invoke();
        }
    }
}
