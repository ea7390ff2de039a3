using Zumi.Minigames.WaterSorting;

namespace Zumi.Dev.Journeys.WaterSort;

/// <summary>Searches for pours that sort a shelf within a number of moves.</summary>
public sealed class WaterSortSolver
{
    private readonly Dictionary<string, int> movesLeftWhenSeen = [];
    private readonly Stack<(int Giver, int Receiver)> pours = [];

    /// <summary>The first pour is on top. Null when there is no way.</summary>
    public static Stack<(int Giver, int Receiver)>? Solve(IEnumerable<IEnumerable<int>> tubes, int moves)
    {
        var solver = new WaterSortSolver();
        return solver.Search([.. tubes.Select(tube => tube.ToArray())], moves) ? solver.pours : null;
    }

    private bool Search(int[][] tubes, int moves)
    {
        // A pour joins at most two blocks into one.
        int joins = tubes.Sum(PourRules.Blocks) - PourRules.GetTubesToBeCompletedQuantity(tubes);
        string key = string.Join('|', tubes.Select(tube => string.Join(',', tube)).Order());
        if (joins > moves || movesLeftWhenSeen.GetValueOrDefault(key, -1) >= moves)
        {
            return false;
        }

        movesLeftWhenSeen[key] = moves;
        foreach (var (giver, receiver) in PourRules.AvailableMoves(tubes).OrderBy(pour => tubes[pour.Receiver].Length == 0))
        {
            int steps = PourRules.CheckSpaceForValidMove(tubes[receiver], tubes[giver]);
            int[][] next = [.. tubes];
            (next[giver], next[receiver]) = (tubes[giver][..^steps], [.. tubes[receiver], .. tubes[giver][^steps..]]);
            if (joins > 0 && Search(next, moves - 1))
            {
                pours.Push((giver, receiver));
                return true;
            }
        }

        return joins == 0;
    }
}
