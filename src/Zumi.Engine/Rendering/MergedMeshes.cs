namespace Zumi.Engine.Rendering;

/// <summary>Meshes placed in one space and joined, as few meshes as sixteen-bit indices allow.</summary>
internal static class MergedMeshes
{
    /// <summary>The most vertices that one mesh can index.</summary>
    public const int MostVertices = ushort.MaxValue + 1;

    /// <summary>Joins the meshes, each moved by its transform, into meshes of at most <see cref="MostVertices"/> vertices each.</summary>
    public static List<Mesh> Join(IReadOnlyList<(Mesh Mesh, Matrix4x4 Transform)> parts)
    {
        List<Mesh> joined = [];
        var first = 0;
        while (first < parts.Count)
        {
            var (end, vertices, indices) = (first, 0, 0);
            while (end < parts.Count && (end == first || vertices + parts[end].Mesh.Positions.Length <= MostVertices))
            {
                vertices += parts[end].Mesh.Positions.Length;
                indices += parts[end].Mesh.Indices.Length;
                end++;
            }

            joined.Add(JoinRun(parts, first, end, vertices, indices));
            first = end;
        }

        return joined;
    }

    private static Mesh JoinRun(IReadOnlyList<(Mesh Mesh, Matrix4x4 Transform)> parts, int first, int end, int vertexCount, int indexCount)
    {
        var mesh = new Mesh
        {
            Name = "still",
            Positions = new Vector3[vertexCount],
            Normals = new Vector3[vertexCount],
            Uvs = new Vector2[vertexCount],
            Colors = new Color[vertexCount],
            Indices = new ushort[indexCount],
        };
        var (vertex, index) = (0, 0);
        for (var p = first; p < end; p++)
        {
            var (part, transform) = parts[p];
            var normalTransform = Matrix4x4.Invert(transform, out var inverse) ? Matrix4x4.Transpose(inverse) : transform;
            for (var i = 0; i < part.Positions.Length; i++)
            {
                // What the device takes for a missing normal, UV or colour, so that a joined part looks as it did alone.
                var normal = i < part.Normals.Length ? part.Normals[i] : -Vector3.UnitZ;
                mesh.Positions[vertex + i] = Vector3.Transform(part.Positions[i], transform);
                mesh.Normals[vertex + i] = Vector3.TransformNormal(normal, normalTransform);
                mesh.Uvs[vertex + i] = i < part.Uvs.Length ? part.Uvs[i] : default;
                mesh.Colors[vertex + i] = i < part.Colors.Length ? part.Colors[i] : Color.White;
            }

            // A mirroring transform turns each triangle over, so its corners are taken the other way round to keep its front.
            var mirrored = transform.GetDeterminant() < 0;
            for (var i = 0; i + 2 < part.Indices.Length; i += 3)
            {
                mesh.Indices[index + i] = (ushort)(part.Indices[i] + vertex);
                mesh.Indices[index + i + 1] = (ushort)(part.Indices[mirrored ? i + 2 : i + 1] + vertex);
                mesh.Indices[index + i + 2] = (ushort)(part.Indices[mirrored ? i + 1 : i + 2] + vertex);
            }

            vertex += part.Positions.Length;
            index += part.Indices.Length;
        }

        return mesh;
    }
}
