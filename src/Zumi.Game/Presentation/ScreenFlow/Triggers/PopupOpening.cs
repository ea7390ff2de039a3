namespace Zumi.Game.Presentation.ScreenFlow.Triggers;

public static class PopupOpening
{
    /// <summary>Makes a kit button open a popup, once however often it is clicked meanwhile, and not during a transition.</summary>
    public static Node OpensPopup(this Node button, string popupName) => button.Change<AwaitableButton>(control => control.OnButtonClick += () =>
        Services.Get<IScreenFlowController>() is { IsInTransition: false } screens ? screens.PushPopup(popupName) : Task.CompletedTask);
}
