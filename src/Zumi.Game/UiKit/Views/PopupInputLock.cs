namespace Zumi.Game.UiKit;

/// <summary>Switches a popup's controls off once it has begun to close, so that a double click cannot claim or buy twice.</summary>
public sealed class PopupInputLock : Component
{
    public required PopupBase Popup { get; init; }
    public required UiGroup Content { get; init; }

    protected override void OnLateUpdate() => Content.Interactable = !Popup.IsClosing;
}
