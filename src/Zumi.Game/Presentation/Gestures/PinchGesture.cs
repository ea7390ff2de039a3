/*
 * Reads the fingers from the touchscreen itself in OnLateUpdate; the dispatcher's TouchStarted
 * only opens the gate. Each touch is matched by id to a TouchInfo. The second known finger creates
 * the PinchInfo, movements update it, and the pinch ends when no finger is left, which also closes
 * the gate until the next TouchStarted. TouchEnded is therefore empty.
 */
namespace Zumi.Game.Presentation.Gestures;

/// <summary>
/// One pinch passes the same record from start to end, updated in place, so a listener that
/// compares moments must keep the numbers.
/// </summary>
public delegate void PinchEvent(PinchInfo? pinch);

/// <summary>Follows two fingers, which on a desktop are Ctrl and a drag.</summary>
public sealed class PinchGesture : InputGesture
{
    private readonly List<TouchInfo> touchInfos = [];
    private PinchInfo? pinchInfo;
    private bool touchEnabled;

    public event PinchEvent? OnStartPinch;

    public event PinchEvent? OnMovePinch;

    /// <summary>Raised when the last finger lifts, with no record if there never were two.</summary>
    public event PinchEvent? OnEndPinch;

    private bool IsMultitouch => pinchInfo is not null;

    public override void TouchStarted() => touchEnabled = true;

    public override void TouchEnded() { }

    public override void InputDisabled()
    {
        touchInfos.Clear();
        // Without a pinch, disabling raises no event, unlike the lifting of a single finger.
        if (IsMultitouch)
        {
            EndPinch();
        }
    }

    protected override void OnLateUpdate()
    {
        foreach (var touch in Touchscreen.Touches)
        {
            switch (touch.Phase)
            {
                case TouchPhase.Began or TouchPhase.Moved when !touchEnabled:
                    // Leaves the whole loop: while the gate is closed, a finger that begins or
                    // moves also stops the touches listed after it for this frame.
                    return;
                case TouchPhase.Began:
                    Track(touch);
                    break;
                case TouchPhase.Moved:
                    Track(touch);
                    // Runs for each moved finger, so two fingers moving in one frame raise two
                    // events, the first with the other finger's earlier position.
                    OnTouchMove();
                    break;
                case TouchPhase.Ended:
                    OnTouchEnd(Track(touch));
                    break;
            }
        }
    }

    private TouchInfo Track(Touch touch)
    {
        var info = touchInfos.Find(known => known.TouchIndex == touch.Id);
        if (info is null)
        {
            // The position is set before the call, because OnTouchStart may build the pinch from
            // it.
            OnTouchStart(info = new TouchInfo(touch.Id) { TouchPosition = touch.Position });
        }

        info.TouchPosition = touch.Position;
        return info;
    }

    private void OnTouchStart(TouchInfo info)
    {
        touchInfos.Add(info);
        // A finger that lands during a pinch starts no new one, so the start values stay those of
        // the first pair.
        if (!IsMultitouch && touchInfos.Count >= 2)
        {
            pinchInfo = new PinchInfo(touchInfos[0].TouchPosition, info.TouchPosition);
            OnStartPinch?.Invoke(pinchInfo);
        }
    }

    private void OnTouchMove()
    {
        // Needs exactly two fingers: a third one pauses the movement events, and they go on with
        // the remaining pair once one has lifted.
        if (touchInfos is [var first, var second] && pinchInfo is not null)
        {
            pinchInfo.Update(first.TouchPosition, second.TouchPosition);
            OnMovePinch?.Invoke(pinchInfo);
        }
    }

    private void OnTouchEnd(TouchInfo info)
    {
        touchInfos.Remove(info);
        if (touchInfos.Count == 0)
        {
            EndPinch();
        }
    }

    private void EndPinch()
    {
        // Raised before the record is cleared, so listeners still receive it.
        OnEndPinch?.Invoke(pinchInfo);
        pinchInfo = null;
        touchEnabled = false;
    }

    private sealed class TouchInfo(int touchIndex)
    {
        public int TouchIndex => touchIndex;

        public Vector2 TouchPosition { get; set; }
    }
}
