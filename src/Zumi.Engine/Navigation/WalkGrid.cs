/*
 * Turns patch outlines into a grid of cells, each with a bit for its area and a height, and
 * answers queries on it. The constructor sizes the grid around all outlines and paints them in
 * order; nothing changes it afterwards, so new patches need a new grid. Cells are numbered row by
 * row, and CellAt and CenterOf convert between numbers and places. Nearest and IsClear then test
 * cells against a mask of areas.
 */
namespace Zumi.Engine.Navigation;

/// <summary>The patches painted onto square cells.</summary>
internal sealed class WalkGrid
{
    public const float CellSize = .4f;

    private readonly Vector2 corner;
    private readonly int[] areaBits = [];
    private readonly float[] heights = [];

    public WalkGrid(List<NavigationPatch> patches)
    {
        // Later patches paint over earlier ones, so this order decides overlaps: higher areas come
        // later and blocked ones last.
        var outlines = patches.OrderBy(patch => patch.Area == NavigationAreas.Blocked ? int.MaxValue : patch.Area)
            .Select(patch => (Patch: patch, Corners: Array.ConvertAll(patch.Outline, point => patch.Node.PointToWorld(point.OnGround()).XZ)))
            .ToList();
        if (outlines.Count == 0)
        {
            // Without patches the grid has no columns or rows, so CellAt gives -1 for any point
            // and Nearest finds nothing.
            return;
        }

        // A rim of empty cells lets a search look at neighbours without minding the edges.
        var points = outlines.SelectMany(outline => outline.Corners).ToList();
        // Must be set before Locate is called, which measures from it. For outlines from 0 to 1 it
        // is -.4 and the count is 5: the point at 1 falls in cell 3, leaving cells 0 and 4 as the
        // rim.
        corner = points.Aggregate(Vector2.Min) - new Vector2(CellSize);
        (Columns, Rows) = Locate(points.Aggregate(Vector2.Max) + new Vector2(2 * CellSize));
        areaBits = new int[Columns * Rows];
        heights = new float[Columns * Rows];
        outlines.ForEach(outline => Paint(outline.Patch, outline.Corners));
    }

    public int Columns { get; }

    public int Rows { get; }

    /// <summary>
    /// Unpainted and blocked cells hold 0, so no mask matches them, not even Any. The cell number
    /// must be on the grid.
    /// </summary>
    public bool Allows(int cell, int areas) => (areaBits[cell] & areas) != 0;

    /// <summary>-1 off the grid.</summary>
    public int CellAt(Vector2 point) =>
        Locate(point) is var (column, row) && (uint)column < Columns && (uint)row < Rows ? (row * Columns) + column : -1;

    public Vector3 CenterOf(int cell) => (corner + (new Vector2((cell % Columns) + .5f, (cell / Columns) + .5f) * CellSize)).OnGround(heights[cell]);

    public Vector3? Nearest(Vector3 point, float radius, int areas)
    {
        Vector3? nearest = null;
        // A point above or below allowed ground is settled by height alone: too far means none,
        // without trying the neighbours.
        if (CellAt(point.XZ) is var own and >= 0 && Allows(own, areas))
        {
            return MathF.Abs(point.Y - heights[own]) <= radius ? point with { Y = heights[own] } : null;
        }

        // Slightly less than half a cell, so the result lies inside the cell and CellAt finds the
        // same one again. The zero pins the height to the cell's.
        var inset = new Vector3(CellSize * .45f, 0, CellSize * .45f);
        // The cap keeps a huge radius from overflowing when it is turned into cell numbers.
        var reach = new Vector2(MathF.Min(radius, 1e4f) + CellSize);
        foreach (var cell in CellsBetween(point.XZ - reach, point.XZ + reach).Where(cell => Allows(cell, areas)))
        {
            var candidate = Vector3.Clamp(point, CenterOf(cell) - inset, CenterOf(cell) + inset);
            // The radius shrinks to the best distance so far, so later cells must be at least as
            // near.
            if (Vector3.Distance(candidate, point) is var distance && distance <= radius)
            {
                (nearest, radius) = (candidate, distance);
            }
        }

        return nearest;
    }

    public bool IsClear(Vector3 from, Vector3 to, int areas)
    {
        // Samples lie at most a quarter of a cell apart: a distance of .25 makes 3 steps and 2
        // samples. The ends themselves are not tested, so callers must know they are allowed.
        var steps = (int)(Vector2.Distance(from.XZ, to.XZ) / (CellSize / 4)) + 1;
        for (var step = 1; step < steps; step++)
        {
            if (CellAt(Vector2.Lerp(from.XZ, to.XZ, (float)step / steps)) is var cell && (cell < 0 || !Allows(cell, areas)))
            {
                return false;
            }
        }

        return true;
    }

    private static bool Holds(Vector2[] outline, Vector2 point)
    {
        var inside = false;
        var previous = outline[^1];
        foreach (var next in outline)
        {
            // Counts the edges crossed to the right of the point; an odd number means inside. Only
            // edges that span its height get this far, so the division is never by zero.
            inside ^= next.Y > point.Y != previous.Y > point.Y
                && point.X < float.Lerp(previous.X, next.X, (point.Y - previous.Y) / (next.Y - previous.Y));
            previous = next;
        }

        return inside;
    }

    /// <summary>
    /// Floor rather than a plain cast, which would pull points just outside the corner into column
    /// or row 0.
    /// </summary>
    private (int Column, int Row) Locate(Vector2 point) =>
        ((int)MathF.Floor((point.X - corner.X) / CellSize), (int)MathF.Floor((point.Y - corner.Y) / CellSize));

    private IEnumerable<int> CellsBetween(Vector2 min, Vector2 max)
    {
        var (first, last) = (Locate(min), Locate(max));
        // Both loops leave out the rim, so it is never painted and a neighbour of any painted cell
        // exists.
        for (var row = Math.Max(first.Row, 1); row <= Math.Min(last.Row, Rows - 2); row++)
        {
            for (var column = Math.Max(first.Column, 1); column <= Math.Min(last.Column, Columns - 2); column++)
            {
                yield return (row * Columns) + column;
            }
        }
    }

    private void Paint(NavigationPatch patch, Vector2[] outline)
    {
        foreach (var cell in CellsBetween(outline.Aggregate(Vector2.Min), outline.Aggregate(Vector2.Max)))
        {
            // A cell belongs to a patch when its centre does, so a patch that covers no centre
            // leaves no ground.
            if (Holds(outline, CenterOf(cell).XZ))
            {
                // Area 3 becomes bit value 8. Writing instead of adding bits leaves one area per
                // cell.
                areaBits[cell] = patch.Area == NavigationAreas.Blocked ? 0 : 1 << patch.Area;
                heights[cell] = patch.Node.Position.Y;
            }
        }
    }
}
