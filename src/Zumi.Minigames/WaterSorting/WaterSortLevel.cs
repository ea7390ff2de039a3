namespace Zumi.Minigames.WaterSorting;

/// <summary>One shelf of tubes, and the pours allowed to sort them.</summary>
public sealed class WaterSortLevel
{
    /// <summary>Each tube's colour numbers, from the bottom up.</summary>
    public required int[][] Tubes { get; init; }

    public int Moves { get; init; } = 20;

    /// <summary>The same liquids in other places: each tube keeps its number of layers, but not its slot.</summary>
    public int[][] Shuffled()
    {
        var colors = Tubes.SelectMany(tube => tube).ToList();
        Rng.Shuffle(colors);
        var left = new Queue<int>(colors);
        int[][] tubes = [.. Tubes.Select(tube => tube.Select(_ => left.Dequeue()).ToArray())];
        Rng.Shuffle(tubes);
        return tubes;
    }
}
