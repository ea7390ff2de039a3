namespace Zumi.Game.UiKit;

/// <summary>
/// Keeps a popup's controls off while they have just come to lie under a resting pointer, so that a click aimed at what the popup
/// replaced does not land on them, and off once the popup has begun to close, so that a double click cannot claim or buy twice.
/// A control that springs in later, under a pointer left where the player last clicked, waits the same time.
/// </summary>
public sealed class PopupInputLock : Component
{
    /// <summary>
    /// Seconds of the popup on screen, about its opening: a click already on its way when it came lands in them, and one that the
    /// player aims at what they see comes after a reaction's time. The second half of a double click is held off by the controls.
    /// </summary>
    private const float ArmSeconds = .25f;

    private string? opening;
    private bool hasPlayedItsOpening;

    // Times on the game's real clock. A popup, or a control that comes under the resting pointer, is on screen from the end of the
    // frame it came in, however long that frame took; a long frame later, with the picture standing, is time on screen, and the
    // frames that catch up after it run back to back and add nothing.
    private int openedIn = int.MaxValue;
    private double shownAt = double.NaN;
    private Control? underThePointer;
    private int underSince;
    private double underAt = double.NaN;
    private bool isPressing;

    public required PopupBase Popup { get; init; }
    public required UiGroup Content { get; init; }

    // A popup that stands up in the frame's first steps meets that frame's press before any late update, and before it has a pose
    // that the pointer can be found on; nothing of it has been drawn, so nothing of it takes that press.
    protected override void OnStarted()
    {
        opening = Popup.PopupAnimator?.State.Name;
        openedIn = Time.Frame;
        Content.Interactable = false;
    }

    protected override void OnEnabled() => UiPointer.Stepping += Judge;

    protected override void OnDisabled() => UiPointer.Stepping -= Judge;

    protected override void OnLateUpdate()
    {
        hasPlayedItsOpening = hasPlayedItsOpening || HasPlayedItsOpening();

        // Between the pointer's steps only the popup moves: a control that has come under the resting pointer was not aimed at. It
        // shows there once this frame has been drawn. What is judged here stands until the next frame, at pace, whose presses are
        // judged again where and when they come.
        Judge(UiPointer.Point, hasTravelled: false, cameAt: double.NaN, now: Time.Real + Time.UnscaledDelta);
    }

    // Each step is judged where it happened and before the interface takes it, so a quick hand that jumps onto a control and
    // presses in one frame is judged on the control it pressed, not on the one that it left.
    private void Judge(PointerStep step)
    {
        Judge(step.Position, hasTravelled: step.Position != UiPointer.Point, cameAt: Time.Real, now: Time.Real);
        isPressing = step.Down ?? isPressing;
    }

    private void Judge(Vector2 point, bool hasTravelled, double cameAt, double now)
    {
        shownAt = EndOf(openedIn, shownAt);
        underAt = EndOf(underSince, underAt);
        var under = ControlUnder(point);
        if (under != underThePointer)
        {
            // A pointer that travelled onto a control was aimed at it; one that rested while the control came was aimed at what lay
            // there before.
            (underThePointer, underSince, underAt) = (under, Time.Frame, hasTravelled ? double.NegativeInfinity : cameAt);
        }

        bool isArmed = hasPlayedItsOpening && now - shownAt >= ArmSeconds;
        bool isSettled = isArmed && now - underAt >= ArmSeconds;
        // Judged between presses: a press that the popup took may end on it. Before it is armed, none is taken wherever it lands.
        Content.Interactable = (isSettled || isPressing || (under is null && isArmed)) && !Popup.IsClosing;
    }

    /// <summary>When the frame ended, once it has; a time already known stays.</summary>
    private static double EndOf(int frame, double known) => double.IsNaN(known) && Time.Frame > frame ? Time.LastFrameEnded : known;

    private bool HasPlayedItsOpening() =>
        Popup.PopupAnimator is not { IsLive: true } animator || animator.State.Name != opening || animator.State.NormalizedTime >= 1;

    private Control? ControlUnder(Vector2 point) => UiPointer.ControlAt(point) is { } control && control.Node.IsWithin(Content.Node) ? control : null;
}
