namespace Zumi.Minigames.TimerMemory;

public enum BoardSize
{
    Small = 0,
    Medium = 1,
    Large = 2,
    ExtraLarge = 3,
}

/// <summary>The boards of timer memory, in order; the last repeats.</summary>
[Config]
public sealed class TimerMemorySettings
{
    public required Level[] Levels { get; init; }

    public required Sprite[] CardTextures { get; init; }

    /// <summary>Seconds before a found pair disappears.</summary>
    public float CardTime { get; init; } = .75f;

    public float TextDelayTime { get; init; } = .75f;

    public float TimeToVanish { get; init; } = .75f;
}
