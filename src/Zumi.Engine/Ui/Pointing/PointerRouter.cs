namespace Zumi.Engine.Ui;

/// <summary>Follows one press from control to control: a press that travels may be taken over by a scroll view above it.</summary>
internal sealed class PointerRouter
{
    private const float DragThreshold = 20;

    /// <summary>Real seconds and pixels within which a second press at a click's place is the rest of a double click.</summary>
    public const double DoubleClickSeconds = .35;

    private const float DoubleClickReach = 2 * DragThreshold;

    private Control? held;
    private Vector2 pressPoint;
    private bool isDragging;
    private (Control? Control, Vector2 Point, double At) lastClick = (null, default, double.MinValue);
    private bool hasAnswered;
    private bool isDown;

    /// <summary>The control that was pressed last, which is the one that keys go to.</summary>
    public Control? Focused { get; set; }

    /// <summary>Raised before each step is routed, so that what decides whether a control takes it sees the pointer where it was.</summary>
    public event Action<PointerStep>? Stepping;

    /// <summary>Where the pointer was at the last step routed.</summary>
    public Vector2 Point { get; private set; }

    /// <summary>Walks the frame's steps one by one: each press, drag and release is judged where it happened.</summary>
    public void Route(ReadOnlySpan<PointerStep> steps)
    {
        foreach (var step in steps)
        {
            Stepping?.Invoke(step);
            Point = step.Position;
            if (step.Down == true && !isDown)
            {
                isDown = true;
                Press(step.Position);
            }
            else if (step.Down == false && isDown)
            {
                isDown = false;
                if (held is not null)
                {
                    Follow(held, step.Position, isLetGo: true);
                }
            }
            else if (held is not null)
            {
                Follow(held, step.Position, isLetGo: false);
            }
        }

        // A press is followed in every frame, also one in which the pointer stands still.
        if (steps.IsEmpty && held is not null)
        {
            Follow(held, Point, isLetGo: false);
        }

        if (Mouse.Wheel != 0)
        {
            var control = UiPointer.ControlAt(Point);
            while (control is not null && !(control.IsUsable && control.OnWheel(Mouse.Wheel)))
            {
                control = control.Outer;
            }
        }
    }

    private void Press(Vector2 point)
    {
        (pressPoint, isDragging) = (point, false);
        Focused = held = UiPointer.ControlAt(point);
        for (var control = held; control is not null; control = control.Outer)
        {
            if (control.InterceptsPress())
            {
                held = control;
            }
        }

        // A click closes one thing: the second half of a double click does not reach what took the place of the first one's button.
        if (held is not null && held != lastClick.Control && IsSecondHalfOfADoubleClick(point))
        {
            held = null;
        }

        held?.Press(point);
    }

    private bool IsSecondHalfOfADoubleClick(Vector2 point) =>
        Time.Real - lastClick.At < DoubleClickSeconds && Vector2.Distance(point, lastClick.Point) < DoubleClickReach;

    private void Follow(Control control, Vector2 point, bool isLetGo)
    {
        if (!control.IsLive)
        {
            held = null;
            control.Release();
            return;
        }

        if (!isDragging && Vector2.Distance(point, pressPoint) > DragThreshold)
        {
            control = held = HandOver(control, point);
        }

        if (control.IsPressed)
        {
            control.OnDragged(point);
        }

        if (isLetGo)
        {
            held = null;
            bool isClick = control.IsPressed && !isDragging && UiPointer.ControlAt(point) == control;
            control.Release();
            if (isClick && control.IsUsable)
            {
                if (!hasAnswered)
                {
                    hasAnswered = true;
                    Log.Info(UiPointer.FirstClickMessage);
                }

                lastClick = (control, point, Time.Real);
                control.OnClicked();
            }
        }
    }

    private Control HandOver(Control pressed, Vector2 point)
    {
        var taker = pressed;
        while (taker is not null && !(taker.IsUsable && taker.TakesDrag(point - pressPoint)))
        {
            taker = taker.Outer;
        }

        isDragging = taker is not null;
        if (taker is not null && taker != pressed)
        {
            pressed.Release();
            taker.Press(pressPoint);
        }

        return taker ?? pressed;
    }
}
