namespace Zumi.Game.Progression.Unlocks;

/// <summary>
/// What each level announces, gathered from every <see cref="UnlockSourceAttribute"/> when first asked for. It unlocks nothing itself:
/// each feature compares its own configs with the level.
/// </summary>
public sealed class LevelUpRewardCache(int maxLevel)
{
    public IReadOnlyList<Unlock> Unlocks => field ??=
        [.. Catalog.Methods<UnlockSourceAttribute>().SelectMany(source => source.Method.CreateDelegate<Func<IEnumerable<Unlock>>>()())];

    /// <summary>The top level, and any beyond the table, has empty lists.</summary>
    public LevelUpReward GetLevelReward(int level) => new([.. Unlocks.Where(unlock => unlock.Level == level && level < maxLevel)]);

    /// <summary>The first unlock of that id among some kinds.</summary>
    public Unlock? Find(string id, params UnlockKind[] kinds) => Unlocks.FirstOrDefault(unlock => unlock.Id == id && kinds.Contains(unlock.Kind));
}
