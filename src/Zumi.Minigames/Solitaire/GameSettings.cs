namespace Zumi.Minigames.Solitaire;

/// <summary>The table of solitaire, and what its streaks pay.</summary>
[Config(".solitaire.yaml")]
public sealed class GameSettings
{
    /// <summary>The faces by rank, starting with the joker.</summary>
    public required Sprite[] CardTextures { get; init; }

    public int CoinsPerMove { get; init; } = 1;

    public int MinStreakSize { get; init; } = 3;

    public int MaxStreakSize { get; init; } = 5;

    public int MinStreakMultiplier { get; init; } = 2;

    public int MaxStreakMultiplier { get; init; } = 3;

    public int PointsPerCompleteLevel { get; init; } = 100;

    public int StreakNumberToShowParticle { get; init; } = 3;

    public int CrownedCardCoinBonus { get; init; } = 10;

    public int CrownedCardPointBonus { get; init; } = 10;

    public int Stacksize { get; init; } = 7;

    public int NumberOfStacks { get; init; } = 5;

    public int NumberOfJokers { get; init; } = 2;

    /// <summary>The revive returns cards from the pile to the deck.</summary>
    public bool WillHaveNewDeck { get; init; }

    public int SecondChanceDeckSize { get; init; } = 9;

    public bool WillHaveCrownedCards { get; init; }

    public int NumberOfTriesToShowHint { get; init; } = 3;

    public float TextDelayTime { get; init; } = .75f;

    public float TimeToVanish { get; init; } = .75f;

    /// <summary>A streak of exactly <see cref="MaxStreakSize"/> has no multiplier.</summary>
    public int StreakReward(int streak) =>
        streak * (streak > MaxStreakSize ? MaxStreakMultiplier : streak > MinStreakSize && streak < MaxStreakSize ? MinStreakMultiplier : 1);
}
