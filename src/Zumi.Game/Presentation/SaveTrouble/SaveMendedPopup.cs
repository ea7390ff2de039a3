using Zumi.Game.Engagement.PopupQueue;

namespace Zumi.Game.Presentation.SaveTrouble;

/// <summary>Tells the player, once and in turn with the game's other popups, that the start mended rows of the save that it could not read.</summary>
public sealed class SaveMendedPopup : PopupBase
{
    public const string Name = "SaveMendedPopup";

    /// <summary>Shows the popup when the start mended anything.</summary>
    public static async Task Watch(IScreenFlowController screens)
    {
        if (Core.Persistence.SaveTrouble.Mended.Count == 0)
        {
            return;
        }

        // The queue starts later than the screens.
        await Wait.Until(() => Services.IsRegistered<PopUpFlowService>());
        Services.Get<PopUpFlowService>().SchedulePopUp(() => screens.ShowUntilRead(Name));
    }

    [Popup(Name)]
    public sealed class Builder : PopupScene<SaveMendedPopup>
    {
        protected override Node Content(SaveMendedPopup popup) => TroubleNotice.Panel("save_mended", popup);
    }
}
