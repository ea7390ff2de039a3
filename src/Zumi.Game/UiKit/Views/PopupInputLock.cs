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

    // A frame that took long to draw showed nothing of the popup meanwhile, so it counts for no more than one frame at pace.
    private const float LongestCountedFrame = 1f / 30;

    private string? opening;
    private float age;
    private bool isArmed;
    private Control? underThePointer;
    private float cameUnderThePointerAt;

    public required PopupBase Popup { get; init; }
    public required UiGroup Content { get; init; }

    // A popup that stands up in the frame's first steps meets that frame's press before any late update, and before it has a pose
    // that the pointer can be found on; nothing of it has been drawn, so nothing of it takes that press.
    protected override void OnStarted()
    {
        opening = Popup.PopupAnimator?.State.Name;
        Content.Interactable = false;
    }

    protected override void OnLateUpdate()
    {
        var under = ControlUnderThePointer();
        if (under != underThePointer)
        {
            // A pointer that travelled onto a control was aimed at it; one that rested while the control came was aimed at what lay
            // there before. It has lain there since this frame began, as the popup has been on screen since its first one began.
            cameUnderThePointerAt = Mouse.Delta == Vector2.Zero ? age : float.NegativeInfinity;
            underThePointer = under;
        }

        age += MathF.Min(Time.UnscaledDelta, LongestCountedFrame);
        isArmed = isArmed || (age >= ArmSeconds && HasPlayedItsOpening());
        bool isSettled = isArmed && age - cameUnderThePointerAt >= ArmSeconds;
        // Judged between presses: a press that the popup took may end on it.
        Content.Interactable = (isSettled || Mouse.Held || under is null) && !Popup.IsClosing;
    }

    private bool HasPlayedItsOpening() =>
        Popup.PopupAnimator is not { IsLive: true } animator || animator.State.Name != opening || animator.State.NormalizedTime >= 1;

    private Control? ControlUnderThePointer() => UiPointer.ControlAt(Mouse.Position) is { } control && control.Node.IsWithin(Content.Node) ? control : null;
}
