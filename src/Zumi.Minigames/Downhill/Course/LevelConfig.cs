using Zumi.Minigames.Downhill.Traps;

namespace Zumi.Minigames.Downhill.Course;

/// <summary>The levels from <see cref="MinLevel"/> up to, not including, <see cref="MaxLevel"/>: their skies and packs of paths.</summary>
public sealed record LevelConfig
{
    public int MinLevel { get; init; }

    public int MaxLevel { get; init; } = 10;

    public required IReadOnlyList<BackgroundColor> ListBackgroundColors { get; init; }

    public required IReadOnlyList<PathConfig> ListPathConfig { get; init; }
}

public sealed record BackgroundColor(Color TopColor, Color BottomColor);

/// <summary>A pack of paths. No trap kinds means no traps, whatever its paths ask for.</summary>
public sealed record PathConfig
{
    public int PathNumber { get; init; } = 25;

    public required IReadOnlyList<PathContent> ListLongPathConfig { get; init; }

    public required IReadOnlyList<PathContent> ListShortPathConfig { get; init; }

    public IReadOnlyList<TrapType> ListTrapType { get; init; } = [];
}

/// <summary>What one path of a pack carries.</summary>
public sealed record PathContent
{
    public int CoinNumber { get; init; } = 1;

    public int ObstacleNumber { get; init; } = 1;

    public int TrapNumber { get; init; } = 1;
}
