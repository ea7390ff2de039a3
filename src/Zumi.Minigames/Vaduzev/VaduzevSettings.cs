/*
 * Holds the table's payouts, counts and durations, fixed once the object is built.
 */
namespace Zumi.Minigames.Vaduzev;

/// <summary>What the pinball table pays, and how long its prizes last.</summary>
[Config]
public sealed class VaduzevSettings
{
    public Payout Barrel { get; init; } = new(20, 1);

    public Payout Crystal { get; init; } = new(30, 3);

    /// <summary>
    /// Ordered from the lowest level to the highest.
    /// </summary>
    public Payout[] ChestLevels { get; init; } = [new(30, 1), new(45, 2), new(60, 3)];

    public Payout FloatingCoin { get; init; } = new(10, 1);

    public Payout FloatingCrystal { get; init; } = new(20);

    /// <summary>
    /// Has no initialiser, so it is zero unless the loaded settings give a value; the same goes for
    /// TargetPoints.
    /// </summary>
    public int SensorPoints { get; init; }

    public int TargetPoints { get; init; }

    /// <summary>
    /// Put into the reserve at the start, one icon each.
    /// </summary>
    public int Balls { get; init; } = 3;

    public int ExtraLives { get; init; } = 2;

    public int ExtraBalls { get; init; } = 2;

    public float ChestTime { get; init; } = 10;

    public float PortalTime { get; init; } = 20;

    public bool FloatingCoinsWillReset { get; init; } = true;
}
