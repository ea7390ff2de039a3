/*
 * Counts the frames in which the pointer moves far and its direction from the start of the touch
 * has changed. Track passes the pointer to Follow while touching, and enough counted frames raise
 * OnScratch, possibly several times in one touch. OnScratchOver follows once, after a touch that
 * had at least one scratch.
 */
namespace Zumi.Game.Presentation.Gestures;

public delegate void ScratchDelegate();

/// <summary>Fast rubbing in changing directions.</summary>
public sealed class ScratchInputGesture : InputGesture
{
    private const float StrokePixels = 50;

    private Vector2 startPosition;
    private Vector2 lastPosition;
    private Vector2 lastDirection;
    private int scratchAmount;
    private bool isScratchStarted;

    public event ScratchDelegate? OnScratch;

    public event ScratchDelegate? OnScratchOver;

    /// <summary>How many frames of rubbing make one scratch.</summary>
    public int ScratchAmountTrigger { get; init; } = 10;

    public override void TouchStarted()
    {
        startPosition = lastPosition = Mouse.Position;
        scratchAmount = 0;
    }

    public override void TouchEnded()
    {
        lastDirection = Vector2.Zero;
        scratchAmount = 0;
    }

    public override void InputDisabled() => TouchEnded();

    protected override void Track()
    {
        if (IsTouching)
        {
            Follow(Mouse.Position);
        }
        else if (isScratchStarted)
        {
            // Reached in the first tracked frame after the touch was ended or silenced by another
            // gesture; clearing the flag keeps the event from repeating.
            isScratchStarted = false;
            OnScratchOver?.Invoke();
        }
    }

    private void Follow(Vector2 pointer)
    {
        var direction = (pointer - startPosition).Normalized;
        var moved = Vector2.Distance(pointer, lastPosition);
        lastPosition = pointer;
        // The first direction only serves as the reference, so it does not count as a change.
        if (lastDirection.Near(Vector2.Zero))
        {
            lastDirection = direction;
        }

        // The distance is that of a single frame, and exactly 50 pixels is too little. A slow
        // frame is skipped but does not reset the count.
        if (moved <= StrokePixels || direction.Near(lastDirection))
        {
            return;
        }

        // The others are silenced from the first counted frame, before a scratch is complete.
        InputGestureEnabler!.CancelOtherInputsBut(this);
        lastDirection = direction;
        if (++scratchAmount >= ScratchAmountTrigger)
        {
            scratchAmount = 0;
            isScratchStarted = true;
            OnScratch?.Invoke();
        }
    }
}
