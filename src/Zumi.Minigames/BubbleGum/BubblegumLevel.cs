namespace Zumi.Minigames.BubbleGum;

/// <summary>The value is the number of colours in play.</summary>
public enum GameDifficulty
{
    Easiest = 4,
    Easy = 5,
    Normal = 6,
    Hard = 7,
    Hardest = 8,
}

/// <summary>What a level asks and pays.</summary>
public sealed record BubblegumLevel(
    int Level,
    GameDifficulty GameDifficulty,
    int Moves,
    int AimScore,
    int BonusTargetMoves,
    int LevelCoinsReward,
    int BonusCoins,
    int MaxTintPowerUpDrops,
    int MaxExplosivePowerUpDrops);

/// <summary>The percentages by which a level's numbers grow with each level beyond the last authored one.</summary>
public sealed record BubblegumLevelProgression(
    float MovesModifier = 0,
    float AimScoreModifier = 0,
    float BonusTargetMovesModifier = 0,
    float LevelCoinsRewardModifier = 0,
    float BonusCoinsModifier = 0,
    float MaxTintPowerUpDropsModifier = 0,
    float MaxExplosivePowerUpDropsModifier = 0);
