/*
 * Keeps the list of gestures that add and remove themselves, and runs them from OnUpdate. A frame
 * with a new touch outside the UI casts rays and starts gestures; a frame without one, and with
 * the pointer not held, ends those still marked as touching. IsTouching is the shared state: Start
 * sets it, ForceEnd clears it before TouchEnded, and CancelOtherInputsBut clears it without
 * TouchEnded.
 */
namespace Zumi.Game.Presentation.Gestures;

/// <summary>A scene's dispatcher: decides which gestures a new touch starts, and ends them when the last finger is up.</summary>
public sealed class InputGestureEnabler : Component
{
    private readonly List<RayHit> hits = [];
    private readonly List<InputGesture> activeInputs = [];
    private Camera? cachedCamera;
    private bool activeInputsChanged;

    /// <summary>The camera that rays go through; the main one unless given.</summary>
    public Camera Camera
    {
        get => cachedCamera = cachedCamera.OrNull() ?? Camera.Main ?? throw new InvalidOperationException("Gestures need a camera.");
        init => cachedCamera = value;
    }

    public void AddActiveInput(InputGesture gesture)
    {
        activeInputsChanged = true;
        activeInputs.Add(gesture);
    }

    public void RemoveActiveInput(InputGesture gesture)
    {
        activeInputsChanged = true;
        activeInputs.Remove(gesture);
    }

    /// <summary>Silences the other gestures without ending them.</summary>
    public void CancelOtherInputsBut(InputGesture gesture)
    {
        foreach (var other in activeInputs)
        {
            // Only ever clears the flag, so the given gesture is not marked as touching if it was
            // not. EndGestures passes over the cleared ones.
            other.IsTouching &= other == gesture;
        }
    }

    protected override void OnCreated() => Live<InputGestureEnabler>.Join(this);

    protected override void OnDestroyed() => Live<InputGestureEnabler>.Leave(this);

    protected override void OnUpdate()
    {
        if (CastNewTouches())
        {
            StartGestures();
        }
        else if (!Mouse.Held)
        {
            EndGestures();
        }
    }

    private static void Start(InputGesture gesture)
    {
        // A second finger, or a second hit on the same node, does not restart a gesture that is
        // under way.
        if (!gesture.IsTouching)
        {
            gesture.IsTouching = true;
            gesture.TouchStarted();
        }
    }

    private bool CastNewTouches()
    {
        var any = false;
        hits.Clear();
        foreach (var touch in Touchscreen.Touches)
        {
            if (touch.Phase == TouchPhase.Began && !UiPointer.IsOverUi(touch.Position))
            {
                // Set even when the ray hits nothing, so that a touch on empty ground still starts
                // the background gestures.
                any = true;
                Probe.RayAll(Camera.ScreenToRay(touch.Position), hits);
            }
        }

        return any;
    }

    private void StartGestures()
    {
        foreach (var hit in hits)
        {
            // Finds just the first registered gesture on the node. Another one on that node is
            // started from here only as a background gesture.
            if (activeInputs.Find(each => each.Node == hit.Node) is { } gesture)
            {
                Start(gesture);
                if (gesture.BlockTriggersBehind)
                {
                    StartBackground(underBlocker: true);
                    // Ends the walk through the hits of all new touches, so a later hit starts
                    // nothing, even if it came from another finger.
                    return;
                }
            }
        }

        StartBackground(underBlocker: false);
    }

    private void StartBackground(bool underBlocker)
    {
        // FindAll makes a copy, so a TouchStarted may add or remove gestures during the loop. The
        // second check runs just before each start and skips a gesture that an earlier one has
        // disabled.
        foreach (var gesture in activeInputs.FindAll(each => each.BackGroundTouch && (each.StartsUnderBlockers || !underBlocker)).Where(each => each.IsLive))
        {
            Start(gesture);
        }
    }

    private void EndGestures()
    {
        for (var index = activeInputs.Count - 1; index >= 0; index--)
        {
            if (activeInputsChanged)
            {
                activeInputsChanged = false;
                // Ending a gesture can add or remove others, which shifts the indexes, so the walk
                // starts over from the end; the loop's own decrement brings the index to the last
                // entry. Gestures already ended are no longer touching and are not ended twice.
                index = activeInputs.Count;
            }
            else if (activeInputs[index].IsTouching)
            {
                activeInputs[index].ForceEnd();
            }
        }
    }
}
