namespace Zumi.Game.Engagement.AdPass;

/// <summary>What one tier may pay on its two tracks.</summary>
[Config]
public sealed class AdPassReward
{
    public const string Bundle = "scriptable-obj/ad-pass/reward";

    public int Tier { get; init; } = 1;

    public int Weight { get; init; } = 1;

    /// <summary>The lowest and highest pet level; -1 is no bound.</summary>
    public Vector2 LevelRange { get; init; } = new(-1);

    public required List<AdPassItemAmount> FreeRewards { get; init; }

    public required List<AdPassItemAmount> PremiumRewards { get; init; }

    public bool Admits(int level) => level >= LevelRange.X && (LevelRange.Y < 0 || level <= LevelRange.Y);
}
