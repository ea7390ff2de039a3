using Zumi.Game.Presentation.ScreenFlow.BackKey;
using Zumi.Game.Presentation.ScreenFlow.Triggers;
using Zumi.Game.Presentation.Widgets.Buttons;

namespace Zumi.Game.Presentation.House.Rooms;

/// <summary>Asks before the back key closes the game.</summary>
[Popup(Name)]
public sealed class ExitPopupScene : PopupScene<PopupBase>
{
    public const string Name = "PopupExitGame";

    protected override Node Content(PopupBase popup) => Kit.Panel(
        "exit_title",
        Kit.Hero("icons/zumi"),
        Kit.Paragraph("exit_text"),
        Kit.Row(
            Kit.Button("exit_quit", ButtonType.Decline).Named("Quit").With(new ExitGameButton()),
            Kit.Button("exit_stay", ButtonType.Confirm, popup.ClosePopup).Named("Stay").With(new BackKeyButtonOverload())));
}
