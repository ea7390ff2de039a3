namespace Zumi.Engine.Ui;

/// <summary>The way in which an image appears as its fill goes from 0 to 1.</summary>
public enum FillMode
{
    LeftToRight,
    RightToLeft,
    BottomToTop,
    TopToBottom,

    /// <summary>Round the centre from twelve o'clock.</summary>
    Clockwise,
    CounterClockwise,
}
