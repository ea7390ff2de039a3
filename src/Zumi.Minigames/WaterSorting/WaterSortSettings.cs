namespace Zumi.Minigames.WaterSorting;

/// <summary>The levels of water sort, in order, and what they pay. The last repeats, shuffled.</summary>
[Config]
public sealed class WaterSortSettings
{
    public required WaterSortLevel[] LevelList { get; init; }

    public required Color[] Colors { get; init; }

    /// <summary>The revive also starts the level again.</summary>
    public bool WillResetLevel { get; init; }

    public int CoinsPerTube { get; init; } = 2;

    public int PointsPerTube { get; init; } = 2;

    public int CoinsPerLevel { get; init; } = 10;

    public int PointsPerLevel { get; init; } = 10;

    public float TextDelayTime { get; init; } = .75f;

    public float TimeToVanish { get; init; } = .75f;

    public Color ChooseColor(int colorNumber) => Colors[colorNumber % Colors.Length];
}
