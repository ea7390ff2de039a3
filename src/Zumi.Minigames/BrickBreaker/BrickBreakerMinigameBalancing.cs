namespace Zumi.Minigames.BrickBreaker;

/// <summary>What the rows are made of. Chances are in percent.</summary>
[Config]
public sealed class BrickBreakerMinigameBalancing
{
    public required float BonusBallChance { get; init; }

    public required float SoftCurrencyChance { get; init; }

    /// <summary>For bricks of up to 30 hit points, up to 60, and more.</summary>
    public required Color[] ColorsBlocks { get; init; }

    public Color BrickColor(int wave) => wave switch
    {
        <= 30 => ColorsBlocks[0] with { G = MathF.Max(0, ColorsBlocks[0].G - (wave / 30f)) },
        <= 60 => ColorsBlocks[1] with { B = MathF.Max(0, ColorsBlocks[1].B - (wave / 30f)) },
        _ => ColorsBlocks[2] with { R = MathF.Max(0, ColorsBlocks[2].R - (wave - 2)) },
    };
}
