/*
 * Builds the popup for a lost challenge and connects its buttons to a
 * MinigameChallengeDefeatPopup, which decides what they do. The ad offer and the replay button
 * start hidden, because that component can only choose between them after reading the stored ad
 * flag.
 */
namespace Zumi.Game.Arcade.Challenges;

[Popup(MinigameChallenge.DefeatPopupName)]
public sealed class ChallengeDefeatScene : PopupScene
{
    protected override Node Content()
    {
        var challenge = ChallengePieces.Current;
        var adButton = Kit.AdButton("minigame_challenge_retry", key: "popup_arcade_challenge_retry", subType: challenge.MinigameId).FullWidth();
        var popup = new MinigameChallengeDefeatPopup
        {
            Offer = Kit.Column(ChallengePieces.Prize(), adButton).FullWidth().Hidden(),
            PlayAgain = Kit.Button("minigame_replay", icon: "icons/replay").Named("Replay").Wide(520).Hidden(),
        };
        // Connected only now, since the component needs the finished buttons for its required
        // properties and so is created after them.
        adButton.Get<RewardedAdButton>().OnRewardedAdWatched += popup.OnRewardedAdWatched;
        popup.PlayAgain.Get<Button>().Clicked += popup.StartMinigameChallenge;
        return Kit.Panel(
            "popup_arcade_challenge_lost",
            ChallengePieces.Duel(challenge.ZumiImageDefeat, ChallengePieces.RunScore, challenge.NpcConfig.NpcImageWin, challenge.TargetScore),
            ChallengePieces.RunCoins(),
            popup.Offer,
            popup.PlayAgain,
            Kit.Button("minigame_to_arcade", ButtonType.Default, popup.CancelChallenge).Named("ToArcade").Wide(520).With(new BackKeyButtonOverload()))
        .Themed(Palette.Info).With(popup);
    }
}
