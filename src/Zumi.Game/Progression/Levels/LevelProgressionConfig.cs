namespace Zumi.Game.Progression.Levels;

/// <summary>The level table. Entry L - 1 of each array belongs to level L.</summary>
[Config]
public sealed class LevelProgressionConfig
{
    public const string Address = "scriptable-obj/level-config/ZumiLevelProgression";

    /// <summary>The key of the saved row, and the stem of the experience bar's value id.</summary>
    public required string Id { get; init; }

    /// <summary>What it takes to complete each level.</summary>
    public required double[] Experience { get; init; }

    /// <summary>What reaching each level pays.</summary>
    public required int[] CoinsRewards { get; init; }

    /// <summary>The bonus for granting a wish at each level, as a fraction of the item's own value.</summary>
    public required float[] WishMultiplierPercentage { get; init; }

    public int MaxLevel => Experience.Length;
}
