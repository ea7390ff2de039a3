namespace Zumi.Game.Presentation.Gestures;

/// <summary>A way of touching a node's collider, started and ended by the scene's <see cref="Gestures.InputGestureEnabler"/>.</summary>
public abstract class InputGesture : Component
{
    private const int LookupMilliseconds = 500;

    private bool registered;
    private int trackedIn = -1;

    public InputGestureEnabler? InputGestureEnabler { get; private set; }

    public bool IsTouching { get; set; }

    /// <summary>A touch that starts this gesture starts none behind it, and no background gesture.</summary>
    public bool BlockTriggersBehind { get; set; }

    /// <summary>Starts on any touch that nothing blocks, whether or not its own collider is hit.</summary>
    public bool BackGroundTouch { get; set; }

    /// <summary>
    /// A background gesture that a blocking one does not hold back, such as dragging the view: a drag that begins on a building
    /// must still move the ground, and the building's own tap comes to nothing once the finger strays.
    /// </summary>
    public bool StartsUnderBlockers { get; set; }

    /// <summary>The dispatcher's camera; there is one from the first touch on.</summary>
    protected Camera Camera => InputGestureEnabler!.Camera;

    public abstract void TouchStarted();

    public abstract void TouchEnded();

    public abstract void InputDisabled();

    public void ForceEnd()
    {
        // A quick hand's last move comes in with its let-go: the gesture takes it before it ends, whether the dispatcher or the
        // gesture updates first in this frame.
        TrackOnce();
        IsTouching = false;
        TouchEnded();
    }

    /// <summary>What the gesture does with the pointer in each frame, touching or not.</summary>
    protected virtual void Track()
    {
    }

    protected sealed override void OnUpdate() => TrackOnce();

    protected sealed override void OnEnabled() => Register().Forget();

    protected sealed override void OnDisabled()
    {
        if (registered)
        {
            registered = false;
            InputGestureEnabler!.RemoveActiveInput(this);
        }

        InputDisabled();
    }

    private void TrackOnce()
    {
        if (trackedIn != Time.Frame)
        {
            trackedIn = Time.Frame;
            Track();
        }
    }

    private async Task Register()
    {
        while (IsLive && !registered)
        {
            InputGestureEnabler = InputGestureEnabler.OrNull() ?? Live<InputGestureEnabler>.All.LastOrDefault();
            registered = InputGestureEnabler is not null;
            InputGestureEnabler?.AddActiveInput(this);
            if (!registered)
            {
                await Wait.Milliseconds(LookupMilliseconds);
            }
        }
    }
}
