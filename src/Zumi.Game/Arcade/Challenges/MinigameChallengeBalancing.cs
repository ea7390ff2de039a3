namespace Zumi.Game.Arcade.Challenges;

/// <summary>How often a new challenge is drawn.</summary>
[Config]
public sealed class MinigameChallengeBalancing
{
    public const string Address = "scriptable-obj/minigame/challenge-balancing/MinigameChallengeBalancing";

    public double ChallengeRefreshTimeInMinutes { get; init; } = 1440;
}
