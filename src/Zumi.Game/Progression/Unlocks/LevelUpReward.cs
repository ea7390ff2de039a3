/*
 * Splits the unlocks of one level into a list of ids for each kind, once and at construction, for
 * LevelUpRewardInfo to regroup by badge.
 */
namespace Zumi.Game.Progression.Unlocks;

/// <summary>The ids of what one level unlocks, kind by kind.</summary>
public sealed class LevelUpReward(IReadOnlyList<Unlock> unlocks)
{
    public IReadOnlyList<string> Food { get; } = IdsOf(unlocks, UnlockKind.Food);
    public IReadOnlyList<string> Soaps { get; } = IdsOf(unlocks, UnlockKind.Soap);
    public IReadOnlyList<string> Minigames { get; } = IdsOf(unlocks, UnlockKind.Minigame);
    public IReadOnlyList<string> Customizations { get; } = IdsOf(unlocks, UnlockKind.Customization);
    public IReadOnlyList<string> WorldSlots { get; } = IdsOf(unlocks, UnlockKind.WorldSlot);
    public IReadOnlyList<string> Activities { get; } = IdsOf(unlocks, UnlockKind.Activity);

    /// <summary>
    /// Keeps the order of the unlocks and drops repeated ids, so a, b, a gives a, b. A kind without
    /// unlocks gives an empty array, not null.
    /// </summary>
    private static string[] IdsOf(IReadOnlyList<Unlock> unlocks, UnlockKind kind) =>
        [.. unlocks.Where(unlock => unlock.Kind == kind).Select(unlock => unlock.Id).Distinct()];
}
