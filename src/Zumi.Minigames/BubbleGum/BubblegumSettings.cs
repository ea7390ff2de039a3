/*
 * Holds the numbers that tune the game, fixed once the object is built, and works out any level
 * from the authored list. The board, the blobs, the chain display and the game manager read them
 * directly, so a change here acts on all of them. GetLevel holds the only logic.
 */
namespace Zumi.Minigames.BubbleGum;

/// <summary>The rules of bubble gum, its colours and its levels.</summary>
[Config]
public sealed class BubblegumSettings
{
    /// <summary>
    /// Needs at least one entry, since GetLevel falls back on the last one.
    /// </summary>
    public required List<BubblegumLevel> LevelList { get; init; }

    public required BubblegumLevelProgression Progression { get; init; }

    /// <summary>One for each colour id.</summary>
    public required List<Color> Colors { get; init; }

    public int MaxBubblegumSize { get; init; } = 8;

    public int MinBubblegumSizeToExplodeOnClick { get; init; } = 5;

    public float AreaOfInteraction { get; init; } = 1;

    public float ExplosionRadius { get; init; } = 4;

    public float PowerupExplosionRadius { get; init; } = 2;

    public float PowerupTintRadius { get; init; } = 1;

    public float GrowFactor { get; init; } = .4f;

    public float InteractionGrowFactor { get; init; } = .25f;

    public float SpawningPositionOffset { get; init; } = 3;

    public float SpawnDelay { get; init; } = .1f;

    public float ClearDelay { get; init; } = .1f;

    /// <summary>
    /// In percent. It shares one roll with the explosive chance, which takes the range just above
    /// it, so the two together have to fit into 100.
    /// </summary>
    public float TintPowerupDropChance { get; init; } = 5;

    public float ExplosivePowerupDropChance { get; init; } = 5;

    public float HelixForce { get; init; } = 75;

    public float HelixCoolDownDelay { get; init; } = 10;

    /// <summary>
    /// A total weight and not a number of blobs: one blob of weight 8 takes up 8 of it.
    /// </summary>
    public int MaxBubblegumQuantity { get; init; } = 70;

    public int MaxSingleColorQuantity { get; init; } = 35;

    public int MinSingleColorQuantity { get; init; } = 3;

    /// <summary>
    /// GameManager rounds it to a whole number before use, so 2.4 acts as 2.
    /// </summary>
    public float ScoreMultiplier { get; init; } = 2;

    public int MultiplierThreshold { get; init; } = 5;

    /// <summary>
    /// A chain of at least this length pays its length minus this number: 7 blobs pay 2 coins by
    /// default.
    /// </summary>
    public int CoinsThreshold { get; init; } = 5;

    public int MinChainLink { get; init; } = 3;

    public int SmallLinkMin { get; init; } = 5;

    public int MediumLinkMin { get; init; } = 8;

    public int LargeLinkMin { get; init; } = 15;

    public float TextDelayTime { get; init; } = .5f;

    public int CountDown { get; init; } = 3;

    /// <summary>Beyond the list, the last level repeats with its numbers grown.</summary>
    public BubblegumLevel GetLevel(int level)
    {
        // Levels count from 1. In a list of ten, level 12 takes the entry at index 9 with 2 extra
        // levels.
        var entry = LevelList[Math.Min(LevelList.Count, level) - 1];
        int extra = Math.Max(0, level - LevelList.Count);
        return entry with
        {
            Level = level,
            Moves = Grown(entry.Moves, Progression.MovesModifier),
            AimScore = Grown(entry.AimScore, Progression.AimScoreModifier),
            BonusTargetMoves = Grown(entry.BonusTargetMoves, Progression.BonusTargetMovesModifier),
            LevelCoinsReward = Grown(entry.LevelCoinsReward, Progression.LevelCoinsRewardModifier),
            BonusCoins = Grown(entry.BonusCoins, Progression.BonusCoinsModifier),
            MaxTintPowerUpDrops = Grown(entry.MaxTintPowerUpDrops, Progression.MaxTintPowerUpDropsModifier),
            MaxExplosivePowerUpDrops = Grown(entry.MaxExplosivePowerUpDrops, Progression.MaxExplosivePowerUpDropsModifier),
        };

        // Growth is linear and does not compound: 20 at 10 percent over 3 extra levels gives 20 +
        // 6 = 26. Without extra levels the value stays as authored.
        int Grown(int value, float percent) => value + (int)MathF.Round(extra * percent * value / 100);
    }
}
