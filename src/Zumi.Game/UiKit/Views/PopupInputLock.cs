namespace Zumi.Game.UiKit;

/// <summary>
/// Keeps a popup's controls off while they have just come to lie under a resting pointer, so that a click aimed at what the popup
/// replaced does not land on them, and off once the popup has begun to close, so that a double click cannot claim or buy twice.
/// </summary>
public sealed class PopupInputLock : Component
{
    /// <summary>Real seconds from opening: a click already on its way when the popup came lands in them.</summary>
    private const float ArmSeconds = .6f;

    private string? opening;
    private float age;
    private bool isArmed;

    public required PopupBase Popup { get; init; }
    public required UiGroup Content { get; init; }

    protected override void OnStarted() => opening = Popup.PopupAnimator?.State.Name;

    protected override void OnLateUpdate()
    {
        age += Time.UnscaledDelta;
        isArmed = isArmed || (age >= ArmSeconds && HasPlayedItsOpening());
        // Judged between presses: a press that the popup took may end on it.
        Content.Interactable = (isArmed || Mouse.Held || !IsUnderThePointer()) && !Popup.IsClosing;
    }

    private bool HasPlayedItsOpening() =>
        Popup.PopupAnimator is not { IsLive: true } animator || animator.State.Name != opening || animator.State.NormalizedTime >= 1;

    private bool IsUnderThePointer() => UiPointer.ControlAt(Mouse.Position)?.Node.IsWithin(Content.Node) == true;
}
