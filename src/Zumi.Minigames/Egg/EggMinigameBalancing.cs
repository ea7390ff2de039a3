namespace Zumi.Minigames.Egg;

/// <summary>The shape of the egg's tower and the strength of its jumps.</summary>
[Config]
public sealed class EggMinigameBalancing
{
    /// <summary>Percent of the platforms that carry a diamond.</summary>
    public required float SoftCurrencyChance { get; init; }

    /// <summary>One in this many platforms without a diamond gets a pad.</summary>
    public required int BouncePadChance { get; init; }

    public required float YOffset { get; init; }

    public required int RotationMin { get; init; }

    public required int RotationMax { get; init; }

    public required float JumpForce { get; init; }

    public required float BouncePadJumpForce { get; init; }

    /// <summary>Of the world's gravity, on the egg.</summary>
    public required float GravityScale { get; init; }
}
