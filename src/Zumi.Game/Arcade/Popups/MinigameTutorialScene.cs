/*
 * Builds the how-to-play popup with empty texts and picture, which MinigameTutorialPopup fills
 * from the run's config when it starts. Play always leads on; the close control is added only once
 * the tutorial is over.
 */
using Zumi.Game.Arcade.Session;
using Zumi.Game.Engagement.Tutorial;
using Zumi.Game.Presentation.Identifiers;
using Zumi.Game.Presentation.Localizing;

namespace Zumi.Game.Arcade.Popups;

[Popup(MinigameAdapterService.TutorialPopup)]
public sealed class MinigameTutorialScene : PopupScene
{
    protected override Node Content()
    {
        var panel = Kit.Panel(
            "",
            Kit.Picture(out var picture).Sized(800, 520).Change<Image>(image => image.Corner = 44),
            Kit.Paragraph("").Out(out TextLocalize description),
            Kit.Button("minigame_play", icon: "icons/play").Named("Play").Wide(520).Out(out Button play).With(new ObjectIdentifier("MinigameTutorial_Play")));
        // The panel makes its own title, so the label is fetched by name after the panel is built.
        panel.Out("Title", out TextLocalize title);
        var popup = new MinigameTutorialPopup { TitleText = title, DescriptionText = description, TutorialImage = picture };
        play.Clicked += popup.StartMinigame;

        // The tutorial has no way on from a cancelled game.
        if (Services.Get<TutorialWrapper>().IsTutorialOver)
        {
            // Decided once, while the content is built: a popup already on screen does not gain a
            // way to cancel later.
            panel.Closable(popup.CancelMinigame);
        }

        return panel.With(popup);
    }
}
