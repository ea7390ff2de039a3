/*
 * Supplies the outlines and curves from which meshes are built. Arc, Star and Heart make points,
 * Round and Smooth refine them into new lists, and Fill turns an outline into triangles of indices
 * into the list it was given. Angles grow anticlockwise, and the sign of Cross tells a left turn
 * (positive) from a right one. A closed outline does not repeat its first point.
 */
namespace Zumi.Packer.Models.Geometry;

/// <summary>Flat point lists: rounding, smoothing, normals and filling.</summary>
public static class Outline
{
    public static Vector2 Direction(float radians) => new(MathF.Cos(radians), MathF.Sin(radians));

    /// <summary>
    /// Returns steps + 1 points with both ends included, so steps must be at least 1. When to is
    /// less than from, the arc runs clockwise.
    /// </summary>
    public static List<Vector2> Arc(Vector2 centre, float radius, float from, float to, int steps) =>
        [.. Enumerable.Range(0, steps + 1).Select(i => centre + radius * Direction(float.Lerp(from, to, (float)i / steps)))];

    /// <summary>
    /// Starts at the top and alternates between the radii: 5 points give 10 corners, 36 degrees
    /// apart.
    /// </summary>
    public static List<Vector2> Star(float outer, float inner, int points) =>
        [.. Enumerable.Range(0, points * 2).Select(i => (i % 2 == 0 ? outer : inner) * Direction(MathF.PI * (0.5f + (float)i / points)))];

    public static List<Vector2> Heart(float width, Detail detail)
    {
        var lobe = width * 0.27f;
        var steps = detail.Along(lobe, 3.4f);
        List<Vector2> right =
        [
            .. Arc(new Vector2(0, -width * 0.33f), width * 0.12f, -1.3f, -0.8f, 1),
            .. Arc(new Vector2(width * 0.23f, width * 0.17f), lobe, -0.8f, 2.4f, steps),
        ];
        // The right half runs from bottom to top; mirrored and reversed, it comes back down on the
        // left, which keeps the outline anticlockwise. Both ends stop short of x = 0, so no point
        // is doubled.
        return [.. right, .. right.Select(point => point with { X = -point.X }).Reverse()];
    }

    /// <summary>Replaces each corner by an arc, as large as the edges beside it allow.</summary>
    public static List<Vector2> Round(IReadOnlyList<Vector2> points, float radius, bool closed, Detail detail)
    {
        List<Vector2> result = [];
        for (var i = 0; i < points.Count; i++)
        {
            var corner = points[i];
            var before = corner - points[(i + points.Count - 1) % points.Count];
            var after = points[(i + 1) % points.Count] - corner;
            var turn = MathF.Atan2(Cross(before, after), Vector2.Dot(before, after));
            // Corners stay as they are without a radius, at turns below 0.1 radians, and at the
            // two ends of an open line.
            if (radius <= 0 || MathF.Abs(turn) < 0.1f || (!closed && (i == 0 || i == points.Count - 1)))
            {
                result.Add(corner);
                continue;
            }

            var slope = MathF.Tan(MathF.Abs(turn) / 2);
            // The cut is how far from the corner the arc begins. Staying below half the shorter
            // edge keeps the arcs at its two ends apart: radius 3 at a right angle between edges
            // of 4 and 10 is cut to 1.98, and so is the fitted radius.
            var cut = MathF.Min(radius * slope, 0.495f * MathF.Min(before.Length(), after.Length()));
            var heading = Vector2.Normalize(before);
            var inward = new Vector2(-heading.Y, heading.X) * MathF.Sign(turn);
            var fitted = cut / slope;
            // The arc's centre lies inward of its first point, so the first angle looks the
            // opposite way; adding the signed turn serves left and right corners alike.
            var start = MathF.Atan2(-inward.Y, -inward.X);
            var steps = Math.Max(MathF.Abs(turn) > 1 ? 2 : 1, detail.Along(fitted, turn));
            result.AddRange(Arc(corner - heading * cut + inward * fitted, fitted, start, start + turn, steps));
        }

        return result;
    }

    public static List<Vector2> Smooth(IReadOnlyList<Vector2> points, bool closed, Detail detail) =>
        [.. Smooth([.. points.Select(point => new Vector4(point, 0, 0))], closed, detail).Select(point => new Vector2(point.X, point.Y))];

    /// <summary>A Catmull-Rom curve through the points.</summary>
    public static List<Vector4> Smooth(IReadOnlyList<Vector4> points, bool closed, Detail detail)
    {
        // A closed curve wraps round; an open one repeats its end points as the missing
        // neighbours.
        Vector4 At(int i) => points[closed ? (i + points.Count) % points.Count : Math.Clamp(i, 0, points.Count - 1)];

        List<Vector4> result = [];
        for (var i = 0; i < (closed ? points.Count : points.Count - 1); i++)
        {
            var (a, b, c, d) = (At(i - 1), At(i), At(i + 1), At(i + 2));
            // Each stretch stops short of its end point c, because the next one starts there; an
            // open curve gets its last point after the loop.
            var steps = points.Count == 2 ? 1 : Math.Max(2, detail.Along(Vector4.Distance(b, c), 1.1f));
            for (var step = 0; step < steps; step++)
            {
                var t = (float)step / steps;
                result.Add(b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a))));
            }
        }

        if (!closed)
        {
            result.Add(points[^1]);
        }

        return result;
    }

    /// <summary>Pairs each point with the normal on the right of the line; a sharp corner comes twice, once for each edge.</summary>
    public static List<(Vector2 Point, Vector2 Normal)> WithNormals(IReadOnlyList<Vector2> points)
    {
        List<(Vector2, Vector2)> result = [];
        for (var i = 0; i < points.Count; i++)
        {
            // At either end one edge is missing and gives a zero vector, so the other edge alone
            // sets the normal.
            var before = RightOf(points[i] - points[Math.Max(i - 1, 0)]);
            var after = RightOf(points[Math.Min(i + 1, points.Count - 1)] - points[i]);
            // Turns of more than about 63 degrees count as sharp. As sharp corners come twice and
            // a point equal to both neighbours is dropped, the result need not match the input
            // index for index.
            if (Vector2.Dot(before, after) < 0.45f * before.Length() * after.Length())
            {
                result.Add((points[i], Vector2.Normalize(before)));
                result.Add((points[i], Vector2.Normalize(after)));
            }
            else if (before + after != Vector2.Zero)
            {
                // Left unnormalised, the longer edge counts for more, which keeps a flat face flat beside its rounding.
                result.Add((points[i], Vector2.Normalize(before + after)));
            }
        }

        return result;
    }

    public static Vector2 RightOf(Vector2 heading) => new(heading.Y, -heading.X);

    /// <summary>
    /// Positive for an anticlockwise outline and negative for a clockwise one, which Swept.Extrude
    /// uses to tell them apart.
    /// </summary>
    public static float Area(IReadOnlyList<Vector2> points) => points.Select((point, i) => Cross(point, points[(i + 1) % points.Count])).Sum() / 2;

    /// <summary>Cuts an anticlockwise outline into triangles by clipping its ears.</summary>
    public static IEnumerable<(int A, int B, int C)> Fill(IReadOnlyList<Vector2> points)
    {
        var left = Enumerable.Range(0, points.Count).ToList();
        (int A, int B, int C) Corner(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        bool IsEar(int i)
        {
            var corner = Corner(i);
            var (a, b, c) = (points[corner.A], points[corner.B], points[corner.C]);
            // An ear must not turn right, and no remaining point may lie inside it or on its new
            // edge from c to a. Points that coincide with a or c do not count.
            return Cross(b - a, c - b) >= 0 && !left.Select(index => points[index]).Any(p =>
                Cross(b - a, p - a) > 1e-9f && Cross(c - b, p - b) > 1e-9f && Cross(a - c, p - c) > -1e-9f && p != a && p != c);
        }

        while (left.Count >= 3)
        {
            // If no corner qualifies, FirstOrDefault yields 0 and that corner is cut anyway. Each
            // pass removes one point, so the loop ends and n points give n - 2 triangles.
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            yield return Corner(ear);
            left.RemoveAt(ear);
        }
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
