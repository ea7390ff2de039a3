namespace Zumi.Game.Arcade.Challenges;

/// <summary>Says how long it is until the next challenge.</summary>
[Popup(MinigameChallengeTimePopup.Name)]
public sealed class MinigameChallengeTimePopup : PopupScene
{
    public const string Name = "PopupChallengeTime";

    protected override Node Content()
    {
        var challenge = ChallengePieces.Current;
        // Each face tells who won today's try: the rival who beat the pet is not drawn in tears.
        bool won = ChallengePieces.Daily.ChallengeCompleted;
        var (pet, rival) = won ? (challenge.ZumiImageWin, challenge.NpcConfig.NpcImageDefeat) : (challenge.ZumiImageDefeat, challenge.NpcConfig.NpcImageWin);
        return Kit.Panel(
            "popup_arcade_challenge_title",
            ChallengePieces.Duel(pet, null, rival, null),
            Kit.Paragraph("popup_arcade_challenge_wait"),
            Kit.Well(Kit.Row(Kit.Line("popup_arcade_challenge_next_in"), ChallengeCountdown.Build(56))),
            Kit.Button("arcade_ok").Named("Ok").ClosesPopup().With(new BackKeyButtonOverload())).Themed(Palette.Orange);
    }
}
