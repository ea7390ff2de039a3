namespace Zumi.Game.Progression.FunBar.FunMode;

/// <summary>How fun mode chooses what to favour.</summary>
public static class BenefitDraw
{
    /// <summary>Draws up to a number of ids at random, one from every group before a second from any.</summary>
    public static List<string> Spread(IEnumerable<IEnumerable<string>> groups, int count)
    {
        var shuffled = groups.Select(Shuffled).ToList();
        var rounds = shuffled.SelectMany(group => group.Index()).GroupBy(entry => entry.Index, entry => entry.Item).OrderBy(round => round.Key);
        return [.. rounds.SelectMany(Shuffled).Take(count)];
    }

    public static List<T> Shuffled<T>(IEnumerable<T> items)
    {
        var list = items.ToList();
        Rng.Shuffle(list);
        return list;
    }
}
