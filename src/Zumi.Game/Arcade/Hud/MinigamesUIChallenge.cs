namespace Zumi.Game.Arcade.Hud;

/// <summary>During a challenge, shows the opponent and the score to reach in place of the coins.</summary>
public sealed class MinigamesUIChallenge : Component
{
    public required Node TargetGroup { get; init; }

    public required Node CoinGroup { get; init; }

    public required Label TargetScoreText { get; init; }

    public required Image NpcImage { get; init; }

    protected override void OnCreated()
    {
        var daily = Services.Get<MinigamesService>().MinigameChallenge;
        var challenge = daily.ChallengeActive ? daily.CurrentChallenge : null;
        (TargetGroup.Active, CoinGroup.Active) = (challenge is not null, challenge is null);
        TargetScoreText.Text = $"{challenge?.TargetScore}";
        NpcImage.Sprite = challenge?.NpcConfig.NpcImageChallenge.Load();
    }
}
