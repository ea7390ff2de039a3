/*
 * Builds the popup that offers the current challenge, with the minigame, the opponent's target
 * score and the prize. The player's side shows "???" because there is no run to take a score from
 * yet.
 */
namespace Zumi.Game.Arcade.Challenges;

[Popup(MinigameChallengePopup.Name)]
public sealed class ChallengeOpenScene : PopupScene<MinigameChallengePopup>
{
    protected override Node Content(MinigameChallengePopup popup)
    {
        var challenge = ChallengePieces.Current;
        // Created ahead of the panel because the play button both carries it and passes its icon
        // to the click handler.
        var download = Kit.DownloadIcon(out var icon).Pinned(Anchor.TopRight, -40);
        return Kit.Panel(
            "popup_arcade_challenge_title",
            Kit.Column(
                Kit.Picture(challenge.MinigameConfig.MinigamePreviewImage).Sized(360, 270).Change<Image>(image => image.Corner = 32),
                Kit.Heading(challenge.MinigameConfig.NameLocalizationKey)).Gap(10),
            ChallengePieces.Duel(challenge.ZumiImageChallenge, "???", challenge.NpcConfig.NpcImageChallenge, challenge.TargetScore),
            ChallengePieces.Prize(),
            Kit.Button("popup_arcade_challenge_play_button", ButtonType.Confirm, () => popup.OnPlayButtonClick(icon)).Named("Accept").Wide(520).With(download))
        .Themed(Palette.Orange).Closable();
    }
}
