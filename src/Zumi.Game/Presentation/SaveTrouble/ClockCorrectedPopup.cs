using Zumi.Game.Engagement.PopupQueue;

namespace Zumi.Game.Presentation.SaveTrouble;

/// <summary>Tells the player, once for each correction, that the game has corrected its date for a clock that moved.</summary>
public sealed class ClockCorrectedPopup : PopupBase
{
    public const string Name = "ClockCorrectedPopup";

    /// <summary>Shows the popup, in turn with the game's other popups, after each correction.</summary>
    public static async Task Watch(IScreenFlowController screens)
    {
        for (var told = 0; ; told++)
        {
            // A correction made as the clocks are loaded waits for the queue, which starts later.
            await Wait.While(() => Time.ClockCorrections == told || !Services.IsRegistered<PopUpFlowService>());
            Services.Get<PopUpFlowService>().SchedulePopUp(() => screens.ShowPopupUntilClosed(Name));
        }
    }

    [Popup(Name)]
    public sealed class Builder : PopupScene<ClockCorrectedPopup>
    {
        protected override Node Content(ClockCorrectedPopup popup) => TroubleNotice.Panel("clock_corrected", popup);
    }
}
