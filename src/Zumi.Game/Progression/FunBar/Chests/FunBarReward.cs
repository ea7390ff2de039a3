using Zumi.Game.Pet.Items;

namespace Zumi.Game.Progression.FunBar.Chests;

/// <summary>One thing that a chest may hold.</summary>
[Config]
public sealed class FunBarReward
{
    public const string SmallBundle = "scriptable-obj/fun-bar/small-reward";
    public const string BigBundle = "scriptable-obj/fun-bar/big-reward";

    /// <summary>Its chance against the others; at 0 or less it is never drawn.</summary>
    public int Weight { get; init; } = 1;

    /// <summary>The first and the last level at which it is drawn. A negative end is no bound.</summary>
    public Vector2 LevelRange { get; init; } = new(-1);

    public ItemAmount[] Rewards { get; init; } = [];

    public bool IsAllowedAt(int level) => level >= LevelRange.X && (LevelRange.Y < 0 || level <= LevelRange.Y);
}
