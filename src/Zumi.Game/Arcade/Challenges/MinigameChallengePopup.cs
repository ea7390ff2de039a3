using Zumi.Game.Arcade.Hall;
using Zumi.Game.Arcade.Popups;
using Zumi.Game.Online.Downloads;

namespace Zumi.Game.Arcade.Challenges;

/// <summary>Offers today's challenge.</summary>
public sealed class MinigameChallengePopup : ArcadePopup
{
    public const string Name = "PopupChallengeOpen";

    private readonly MinigameChallengeConfig offered = ChallengePieces.Current;

    public async Task OnPlayButtonClick(BundleDownloadIcon playDownloadIcon)
    {
        if (!await MinigameDownloads.IsReady(offered.MinigameConfig, playDownloadIcon) || IsClosing)
        {
            return;
        }

        // A new one may have been drawn while this one was on offer.
        if (ReferenceEquals(offered, Minigames.MinigameChallenge.CurrentChallenge) && Minigames.MinigameChallenge.TryToStartChallenge())
        {
            OnClose += () => Session.InitMinigame(offered.MinigameId, isTryNow: false).Forget();
        }

        ClosePopup();
    }
}

[Popup(MinigameChallengePopup.Name)]
public sealed class ChallengeOpenScene : PopupScene<MinigameChallengePopup>
{
    protected override Node Content(MinigameChallengePopup popup)
    {
        var challenge = ChallengePieces.Current;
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
