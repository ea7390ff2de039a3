using Zumi.Game.Arcade.Session;

namespace Zumi.Game.Arcade.Popups;

/// <summary>The pause: play on, or end the run and collect what it has earned.</summary>
public sealed class PopupMinigameExit : ArcadePopup
{
    private const int ResumeMilliseconds = 500;

    public void OnCloseButtonEvent() => CloseThen(() => Session.ResumeMinigame(ResumeMilliseconds).Forget());

    public void OnExitMinigameButtonEvent() => CloseThen(() => Session.ExitMinigameFlow().Forget());
}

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
