namespace Zumi.Minigames.WaterSorting;

/// <summary>The rules of pouring, on tubes given as their colour numbers from the bottom up.</summary>
public static class PourRules
{
    public const int TubeSize = 5;

    public static bool Matches(IReadOnlyList<int> receiver, IReadOnlyList<int> giver) => giver.Count > 0 && (receiver.Count == 0 || receiver[^1] == giver[^1]);

    /// <summary>The layers that a pour would move: the giver's whole top run, or none.</summary>
    public static int CheckSpaceForValidMove(IReadOnlyList<int> receiver, IReadOnlyList<int> giver)
    {
        int run = 0;
        while (run < giver.Count && giver[^(run + 1)] == giver[^1])
        {
            run++;
        }

        return Matches(receiver, giver) && run <= TubeSize - receiver.Count ? run : 0;
    }

    public static IEnumerable<(int Giver, int Receiver)> AvailableMoves(IReadOnlyList<IReadOnlyList<int>> tubes) =>
        from receiver in Enumerable.Range(0, tubes.Count)
        from giver in Enumerable.Range(0, tubes.Count)
        where giver != receiver && CheckSpaceForValidMove(tubes[receiver], tubes[giver]) > 0
        select (giver, receiver);

    public static bool IsComplete(IReadOnlyList<int> tube) => tube.Count == TubeSize && Blocks(tube) == 1;

    /// <summary>The runs of one colour in a tube.</summary>
    public static int Blocks(IReadOnlyList<int> tube) => tube.Where((color, i) => i == 0 || color != tube[i - 1]).Count();

    public static int MinMovesPossible(IEnumerable<IReadOnlyList<int>> tubes) => tubes.Sum(Blocks) - 1;

    public static int GetTubesToBeCompletedQuantity(IEnumerable<IReadOnlyList<int>> tubes) =>
        tubes.SelectMany(tube => tube).CountBy(color => color).Sum(color => color.Value / TubeSize);
}
