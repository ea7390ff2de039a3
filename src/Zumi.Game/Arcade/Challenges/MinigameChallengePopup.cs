/*
 * Offers the challenge that was current when the popup was created and, on play, waits for its
 * minigame's download before trying to start it.
 */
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
        // IsClosing is read after the wait, because the popup can close while the download is
        // checked.
        if (!await MinigameDownloads.IsReady(offered.MinigameConfig, playDownloadIcon) || IsClosing)
        {
            return;
        }

        // A new one may have been drawn while this one was on offer.
        if (ReferenceEquals(offered, Minigames.MinigameChallenge.CurrentChallenge) && Minigames.MinigameChallenge.TryToStartChallenge())
        {
            // The run opens from OnClose, so this handler must be added before ClosePopup is
            // called.
            OnClose += () => Session.InitMinigame(offered.MinigameId, isTryNow: false).Forget();
        }

        ClosePopup();
    }
}
