/*
 * Keeps a mesh as parallel lists with one entry per vertex, and Indices with three entries per
 * triangle. Shapes add their vertices in rows and then call Stitch, which goes through Quad to
 * Triangle; there the normals decide the winding, so they must be right before any triangle is
 * added. Transform, Deform and Append change the surface in place.
 */
namespace Zumi.Packer.Models.Geometry;

/// <summary>A triangle mesh under construction. Triangles run clockwise when seen from the front.</summary>
public sealed class Surface
{
    public List<Vector3> Positions { get; } = [];
    public List<Vector3> Normals { get; } = [];
    public List<Vector2> Uvs { get; } = [];
    public List<Vector4> Colors { get; } = [];
    public List<int> Indices { get; } = [];

    public int Count => Positions.Count;

    /// <summary>
    /// The normal may have any length but zero, which would normalise to NaN. The colour starts as
    /// white, and the returned index is what Triangle and Quad take.
    /// </summary>
    public int Add(Vector3 position, Vector3 normal, Vector2 uv = default)
    {
        Positions.Add(position);
        Normals.Add(Vector3.Normalize(normal));
        Uvs.Add(uv);
        Colors.Add(Vector4.One);
        return Count - 1;
    }

    /// <summary>Adds a triangle that faces the way its vertices' normals do; one without area is left out.</summary>
    public void Triangle(int a, int b, int c)
    {
        var face = Vector3.Cross(Positions[b] - Positions[a], Positions[c] - Positions[a]);
        if (face.LengthSquared() < 1e-15f)
        {
            return;
        }

        var agrees = Vector3.Dot(face, Normals[a] + Normals[b] + Normals[c]) >= 0;
        Indices.AddRange(agrees ? [a, b, c] : [a, c, b]);
    }

    /// <summary>
    /// The corners must follow one another round the edge. Where two of them coincide, as at the
    /// pole of a cap, Triangle drops one half and a single triangle remains.
    /// </summary>
    public void Quad(int a, int b, int c, int d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    /// <summary>Joins all vertices so far, taken as rows of equal length, into a sheet.</summary>
    public Surface Stitch(int columns, bool wrap = false)
    {
        // Count must be a multiple of columns. Three rows of 4 give 2 bands of 3 quads, or of 4
        // when wrap joins the last column to the first.
        for (var row = 0; row + columns < Count; row += columns)
        {
            for (var column = 0; column < (wrap ? columns : columns - 1); column++)
            {
                var next = (column + 1) % columns;
                Quad(row + column, row + next, row + columns + next, row + columns + column);
            }
        }

        return this;
    }

    /// <summary>
    /// Needs at least one vertex, since Aggregate throws on an empty list.
    /// </summary>
    public (Vector3 Min, Vector3 Max) Extent() => (Positions.Aggregate(Vector3.Min), Positions.Aggregate(Vector3.Max));

    public Surface Transform(Matrix4x4 matrix)
    {
        Matrix4x4.Invert(matrix, out var inverse);
        // The inverse transpose keeps normals upright on their faces under uneven scaling: halving
        // y turns the direction (1, 1, 0) into (1, 2, 0).
        var forNormals = Matrix4x4.Transpose(inverse);
        for (var i = 0; i < Count; i++)
        {
            Positions[i] = Vector3.Transform(Positions[i], matrix);
            Normals[i] = Vector3.Normalize(Vector3.TransformNormal(Normals[i], forNormals));
        }

        if (matrix.GetDeterminant() < 0)
        {
            // A mirroring matrix flips the winding; reversing the whole list turns each triangle
            // round and keeps its three indices together.
            Indices.Reverse();
        }

        return this;
    }

    /// <summary>Moves every vertex through a smooth function and turns its normal to match.</summary>
    public void Deform(Func<Vector3, Vector3> warp)
    {
        const float step = 1e-3f;
        for (var i = 0; i < Count; i++)
        {
            var (from, normal) = (Positions[i], Normals[i]);
            var to = warp(from);
            var x = (warp(from + Vector3.UnitX * step) - to) / step;
            var y = (warp(from + Vector3.UnitY * step) - to) / step;
            var z = (warp(from + Vector3.UnitZ * step) - to) / step;
            // x, y and z show how the warp moves small steps along the axes, and their cross
            // products carry the normal as an inverse transpose would. Where the warp flattens
            // space the result vanishes, and the old normal stays.
            var turned = Vector3.Cross(y, z) * normal.X + Vector3.Cross(z, x) * normal.Y + Vector3.Cross(x, y) * normal.Z;
            Positions[i] = to;
            Normals[i] = turned.LengthSquared() > 1e-12f ? Vector3.Normalize(turned) : normal;
        }
    }

    public void Append(Surface other)
    {
        // Read before the lists grow, as the other surface's indices must be shifted by the old
        // count.
        var first = Count;
        Positions.AddRange(other.Positions);
        Normals.AddRange(other.Normals);
        Uvs.AddRange(other.Uvs);
        Colors.AddRange(other.Colors);
        Indices.AddRange(other.Indices.Select(index => index + first));
    }
}
