/*
 * Lays vertices in rows of equal length and lets Surface.Stitch join them into walls. Box and
 * Extrude step through two quarter circles, one for each end, and then close the two flat ends
 * separately; Tube grows its round ends from extra rings at the first and last point. The Detail
 * passed in sets how many steps a curve gets.
 */
namespace Zumi.Packer.Models.Geometry;

/// <summary>Shapes made by pulling a section along a line: boxes, tubes and extruded outlines.</summary>
public static class Swept
{
    private const float Quarter = MathF.PI / 2;

    public static Surface Box(Vector3 size, float round, Detail detail)
    {
        // The rounding takes at most half the shortest side: a size of (4, 2, 6) with round 3 gets
        // round 1 and a core of (1, 0, 2).
        round = MathF.Min(round, MathF.Min(size.X, MathF.Min(size.Y, size.Z)) / 2);
        var core = size / 2 - new Vector3(round);
        var steps = round > 0 ? detail.Along(round, Quarter) : 1;
        var columns = 4 * (steps + 1);
        var surface = new Surface();
        for (var row = 0; row < 2 * (steps + 1); row++)
        {
            var upper = row / (steps + 1);
            // With 2 steps the rows lie at -90, -45, 0, 0, 45 and 90 degrees. The doubled 0
            // belongs once to the lower and once to the upper half, and the wall spans the gap
            // between them.
            var latitude = Outline.Direction((row - upper - steps) * Quarter / steps);
            for (var column = 0; column < columns; column++)
            {
                // Columns work the same way: neighbouring corners share an angle, so the face
                // between them is flat. Without rounding the vertices of a corner coincide but
                // keep separate normals, which gives hard edges.
                var corner = column / (steps + 1);
                var longitude = Outline.Direction((column - corner) * Quarter / steps);
                var normal = new Vector3(longitude.X * latitude.X, latitude.Y, longitude.Y * latitude.X);
                var side = new Vector3(corner is 0 or 3 ? 1 : -1, upper * 2 - 1, corner < 2 ? 1 : -1);
                surface.Add(core * side + normal * round, normal);
            }
        }

        surface.Stitch(columns, wrap: true);
        // The first and last rows border the bottom and top; one vertex from each corner, a
        // quarter of the row apart, closes each face.
        foreach (var first in (int[])[0, surface.Count - columns])
        {
            surface.Quad(first, first + columns / 4, first + columns / 2, first + columns * 3 / 4);
        }

        return surface;
    }

    /// <summary>A tube with round ends through points whose fourth number is the radius there.</summary>
    public static Surface Tube(IReadOnlyList<Vector4> path, Detail detail)
    {
        var sides = detail.Around(path.Max(point => point.W));
        var capSteps = Math.Max(2, sides / 4);
        var surface = new Surface();
        var across = Vector3.Zero;
        for (var i = 0; i < path.Count; i++)
        {
            // The heading runs from the previous point to the next, so the path needs at least two
            // points and these two must differ.
            var heading = Vector3.Normalize((path[Math.Min(i + 1, path.Count - 1)] - path[Math.Max(i - 1, 0)]).AsVector3());
            // The first direction comes from an axis that is not close to the heading. Later
            // points carry it on and only remove the part along their own heading, which keeps the
            // rings from twisting against each other.
            across = i > 0 ? across : MathF.Abs(heading.Z) < 0.9f ? Vector3.UnitZ : Vector3.UnitX;
            across = Vector3.Normalize(across - heading * Vector3.Dot(across, heading));
            // The first point gets rings from the pole to full width, the last from full width to
            // the pole, and those between get one: 3 points with 2 cap steps make 3 + 1 + 3 rings.
            for (var step = i == 0 ? -capSteps : 0; step <= (i == path.Count - 1 ? capSteps : 0); step++)
            {
                var tilt = Outline.Direction(step * Quarter / capSteps);
                // The last vertex repeats the position of the first so that the texture can run
                // from 0 to 1, which is why Stitch gets sides + 1 columns and no wrap.
                for (var side = 0; side <= sides; side++)
                {
                    var around = Outline.Direction(side * MathF.Tau / sides);
                    var normal = (across * around.X + Vector3.Cross(heading, across) * around.Y) * tilt.X + heading * tilt.Y;
                    surface.Add(path[i].AsVector3() + normal * path[i].W, normal, new Vector2((float)side / sides, (float)i / (path.Count - 1)));
                }
            }
        }

        return surface.Stitch(sides + 1);
    }

    /// <summary>An outline in the x-y plane given thickness along z, with rounded edges. Without depth it is one face.</summary>
    public static Surface Extrude(IReadOnlyList<Vector2> outline, float depth, float round, Detail detail)
    {
        // Fill and NormalAt both expect anticlockwise points, so a clockwise outline is reversed.
        List<Vector2> points = [.. Outline.Area(outline) >= 0 ? outline : outline.Reverse()];
        if (depth <= 0)
        {
            return Flat.Polygon(points);
        }

        round = MathF.Min(round, depth / 2);
        var steps = round > 0 ? Math.Max(2, detail.Along(round, Quarter)) : 1;
        var normals = points.Select((_, i) => NormalAt(points, i)).ToList();
        var surface = new Surface();
        for (var row = 0; row < 2 * (steps + 1); row++)
        {
            var back = row / (steps + 1);
            var tilt = Outline.Direction((row - back - steps) * Quarter / steps);
            // With depth 4, round 1 and 2 steps, z starts at -2, reaches -1 at full width, then
            // goes on from 1 to 2. At the two faces the outline is drawn in by the whole rounding.
            var z = (depth / 2 - round) * (back * 2 - 1) + round * tilt.Y;
            for (var i = 0; i < points.Count; i++)
            {
                surface.Add(new Vector3(points[i] - normals[i] * round * (1 - tilt.X), z), new Vector3(normals[i] * tilt.X, tilt.Y));
            }
        }

        surface.Stitch(points.Count, wrap: true);
        var last = surface.Count - points.Count;
        // The faces are filled from the first row, already drawn in, and not from the original
        // points. The last row has the same x and y, so the same triangles serve both, and
        // Surface.Triangle turns each to its own side.
        foreach (var (a, b, c) in Outline.Fill([.. surface.Positions.Take(points.Count).Select(point => new Vector2(point.X, point.Y))]))
        {
            surface.Triangle(a, b, c);
            surface.Triangle(last + a, last + b, last + c);
        }

        return surface;
    }

    /// <summary>
    /// Both edges count equally, whatever their length, and the right-hand side of an anticlockwise
    /// outline is its outside. One normal per point keeps the rows as long as the outline;
    /// neighbouring points must differ.
    /// </summary>
    private static Vector2 NormalAt(List<Vector2> points, int i)
    {
        var before = Vector2.Normalize(points[i] - points[(i + points.Count - 1) % points.Count]);
        var after = Vector2.Normalize(points[(i + 1) % points.Count] - points[i]);
        return Vector2.Normalize(Outline.RightOf(before + after));
    }
}
