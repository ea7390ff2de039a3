/*
 * Finds a way between two points on a WalkGrid. Run moves both ends onto allowed ground and tries
 * the straight line first; only if that is blocked does Search spread over the cells, after which
 * the chain of predecessors is walked back and PullTight drops needless steps. The costs and the
 * frontier stay filled after a search, so an instance is meant for one Run.
 */
namespace Zumi.Engine.Navigation;

/// <summary>A* over the cells, with the result pulled tight like a string.</summary>
internal sealed class PathSearch(WalkGrid grid, int areas)
{
    /// <summary>How far from allowed ground an end of the way may lie.</summary>
    private const float Tolerance = 4;

    /// <summary>
    /// The cheapest known cost to each cell and the cell it was reached from; -1 marks the start.
    /// </summary>
    private readonly Dictionary<int, (int From, float Cost)> reached = [];
    private readonly PriorityQueue<int, float> frontier = new();

    public List<Vector3> Run(Vector3 from, Vector3 to)
    {
        if (grid.Nearest(from, Tolerance, areas) is not { } start || grid.Nearest(to, Tolerance, areas) is not { } goal)
        {
            return [];
        }

        if (grid.IsClear(start, goal, areas))
        {
            return [start, goal];
        }

        var last = Search(grid.CellAt(start.XZ), goal);
        // The exact goal is added only if its cell was reached; otherwise the way ends at the
        // centre of the nearest cell. Steps are collected from the end backwards.
        List<Vector3> steps = last == grid.CellAt(goal.XZ) ? [goal] : [];
        for (var cell = last; cell >= 0; cell = reached[cell].From)
        {
            steps.Add(grid.CenterOf(cell));
        }

        steps.Add(start);
        steps.Reverse();
        return PullTight(steps);
    }

    /// <summary>The goal's cell, or the reachable one nearest to it.</summary>
    private int Search(int first, Vector3 goal)
    {
        var target = grid.CellAt(goal.XZ);
        var nearest = first;
        reached[first] = (-1, 0);
        frontier.Enqueue(first, 0);
        while (frontier.TryDequeue(out var cell, out _) && cell != target)
        {
            // Remembered in case the frontier runs dry before the target turns up.
            nearest = Remaining(cell, goal) < Remaining(nearest, goal) ? cell : nearest;
            for (var way = 0; way < 9; way++)
            {
                // Numbers 0 to 8 cover the three by three block: 0 is one column and one row back,
                // 8 one of each forward. 4 is the cell itself, which Reach drops because it gets
                // no cheaper.
                var (across, along) = ((way % 3) - 1, ((way / 3) - 1) * grid.Columns);
                // A diagonal also needs both cells beside it, so the way does not cut across a
                // blocked corner.
                if (grid.Allows(cell + across + along, areas) && grid.Allows(cell + across, areas) && grid.Allows(cell + along, areas))
                {
                    Reach(cell + across + along, cell, across != 0 && along != 0 ? MathF.Sqrt(2) : 1, goal);
                }
            }
        }

        return reached.ContainsKey(target) ? target : nearest;
    }

    private void Reach(int cell, int from, float cells, Vector3 goal)
    {
        var cost = reached[from].Cost + (cells * WalkGrid.CellSize);
        // The margin keeps rounding differences from queueing a cell again. A cheaper way adds a
        // second entry; the outdated one finds nothing to improve when it comes up.
        if (!reached.TryGetValue(cell, out var known) || cost < known.Cost - Scalar.Epsilon)
        {
            reached[cell] = (from, cost);
            frontier.Enqueue(cell, cost + Remaining(cell, goal));
        }
    }

    /// <summary>
    /// Measured flat, so differences in height do not affect the search.
    /// </summary>
    private float Remaining(int cell, Vector3 goal) => Vector2.Distance(grid.CenterOf(cell).XZ, goal.XZ);

    private List<Vector3> PullTight(List<Vector3> steps)
    {
        List<Vector3> corners = [steps[0]];
        for (var index = 1; index < steps.Count - 1; index++)
        {
            // A step is kept only when the last corner cannot see past it to the next one.
            if (!grid.IsClear(corners[^1], steps[index + 1], areas))
            {
                corners.Add(steps[index]);
            }
        }

        corners.Add(steps[^1]);
        return corners;
    }
}
