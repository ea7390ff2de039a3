namespace Zumi.Engine.Rendering;

/// <summary>Triangles. One faces the side that cross(b - a, c - a) points to: clockwise, seen from there.</summary>
public sealed class Mesh
{
    private Bounds? bounds;

    public string Name { get; set; } = "";
    public required Vector3[] Positions { get; set; }
    public required ushort[] Indices { get; set; }

    /// <summary>Normals, UVs and colours hold one entry for each position, or none.</summary>
    public Vector3[] Normals { get; set; } = [];
    public Vector2[] Uvs { get; set; } = [];
    public Color[] Colors { get; set; } = [];
    public IReadOnlyList<MorphTarget> Morphs { get; set; } = [];

    /// <summary>The same shape cut with fewer triangles, with the same morph targets, for when it is small on the screen.</summary>
    public Mesh? Coarser { get; init; }

    public int Version { get; private set; }
    public Bounds Bounds => bounds ??= Measure();

    /// <summary>Call it after changing a mesh that may have been drawn or measured.</summary>
    public void MarkChanged()
    {
        Version++;
        bounds = null;
    }

    /// <summary>A copy whose arrays can be changed freely.</summary>
    public Mesh Clone() => new()
    {
        Name = Name,
        Positions = [.. Positions],
        Indices = [.. Indices],
        Normals = [.. Normals],
        Uvs = [.. Uvs],
        Colors = [.. Colors],
        Morphs = Morphs,
    };

    private Bounds Measure()
    {
        var min = Positions.Length > 0 ? Positions[0] : Vector3.Zero;
        var max = min;
        foreach (var position in Positions)
        {
            min = Vector3.Min(min, position);
            max = Vector3.Max(max, position);
        }

        return new Bounds(min, max);
    }
}
