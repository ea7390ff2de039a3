using Zumi.Game.Engagement.PopupQueue;

namespace Zumi.Game.Presentation.SaveTrouble;

/// <summary>
/// Tells the player that the game has corrected its date for a clock that moved: once for each correction, or once for all those made
/// while it waited its turn or showed, so that a clock moved back twice in a moment asks for one tap, not two.
/// </summary>
public sealed class ClockCorrectedPopup : PopupBase
{
    public const string Name = "ClockCorrectedPopup";

    /// <summary>Shows the popup, in turn with the game's other popups, after a correction.</summary>
    public static async Task Watch(IScreenFlowController screens)
    {
        for (var told = 0; ; told = Time.ClockCorrections)
        {
            // A correction made as the clocks are loaded waits for the queue, which starts later.
            await Wait.While(() => Time.ClockCorrections == told || !Services.IsRegistered<PopUpFlowService>());
            var closed = new TaskCompletionSource();
            Services.Get<PopUpFlowService>().SchedulePopUp(async () =>
            {
                try
                {
                    await screens.ShowUntilRead(Name);
                }
                finally
                {
                    closed.TrySetResult();
                }
            });
            await closed.Task;
        }
    }

    [Popup(Name)]
    public sealed class Builder : PopupScene<ClockCorrectedPopup>
    {
        protected override Node Content(ClockCorrectedPopup popup) => TroubleNotice.Panel("clock_corrected", popup);
    }
}
