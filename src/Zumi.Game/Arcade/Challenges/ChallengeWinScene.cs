/*
 * Builds the popup for a won challenge, showing the run's score, its coins and the prize. Nothing
 * is paid here, since MinigameChallenge.OnChallengeEnd pays before it pushes this popup.
 */
namespace Zumi.Game.Arcade.Challenges;

[Popup(MinigameChallenge.WinPopupName)]
public sealed class ChallengeWinScene : PopupScene<MinigameChallengeWinPopup>
{
    protected override Node Content(MinigameChallengeWinPopup popup)
    {
        var challenge = ChallengePieces.Current;
        return Kit.Panel(
            "popup_arcade_challenge_won",
            ChallengePieces.Duel(challenge.ZumiImageWin, ChallengePieces.RunScore, challenge.NpcConfig.NpcImageDefeat, challenge.TargetScore),
            ChallengePieces.RunCoins(),
            ChallengePieces.Prize(),
            Kit.Button("minigame_collect", ButtonType.Confirm, popup.OnCollectClick).Named("Collect").Wide(520).With(new BackKeyButtonOverload()))
        .Themed(Palette.Go);
    }
}
