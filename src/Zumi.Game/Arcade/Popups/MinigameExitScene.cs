/*
 * Lays out the pause popup over a run. Leave and Resume both close the popup first and act
 * afterwards, through the handlers of PopupMinigameExit. The back key overload sits on Resume, so
 * going back does not end the run.
 */
using Zumi.Game.Arcade.Session;

namespace Zumi.Game.Arcade.Popups;

[Popup(MinigameAdapterService.ExitPopup)]
public sealed class MinigameExitScene : PopupScene<PopupMinigameExit>
{
    protected override Node Content(PopupMinigameExit popup) =>
        Kit.Panel(
            "minigame_paused",
            Kit.Hero("brand/mascot", 280, Palette.Info),
            Kit.Paragraph("minigame_paused_text"),
            Kit.Row(
                Kit.Button("minigame_leave", ButtonType.Decline, popup.OnExitMinigameButtonEvent).Named("Leave").Grows(),
                Kit.Button("minigame_resume", ButtonType.Confirm, popup.OnCloseButtonEvent).Named("Resume").Grows().With(new BackKeyButtonOverload()))
            .FullWidth())
        .Themed(Palette.Info);
}
