namespace Zumi.Game.Presentation.ScreenFlow;

/// <summary>Closes a popup after some game time.</summary>
public sealed class ClosePopupAfterSeconds : Component
{
    public required float SecondsBeforeClose { get; init; }
    public required PopupBase PopupBase { get; init; }

    protected override void OnStarted() => After(SecondsBeforeClose, PopupBase.ClosePopup);
}
