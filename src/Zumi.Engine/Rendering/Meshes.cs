namespace Zumi.Engine.Rendering;

/// <summary>Meshes whose size is only known while the game runs, centred on the origin. Everything else is a model file.</summary>
public static class Meshes
{
    private static readonly (Vector3 Normal, Vector3 Up)[] BoxFaces =
    [
        (Vector3.Back, Vector3.Up), (Vector3.Forward, Vector3.Up), (Vector3.Left, Vector3.Up),
        (Vector3.Right, Vector3.Up), (Vector3.Up, Vector3.Forward), (Vector3.Down, Vector3.Back),
    ];

    /// <summary>Upright and facing -z.</summary>
    public static Mesh Quad(float width, float height) =>
        Grid(1, 1, (x, y) => (new Vector3((x - .5f) * width, (y - .5f) * height, 0), Vector3.Back));

    /// <summary>Flat and facing up.</summary>
    public static Mesh Plane(float width, float depth) =>
        Grid(1, 1, (x, y) => (new Vector3((x - .5f) * width, 0, (y - .5f) * depth), Vector3.Up));

    /// <summary>24 vertices: four for each face, in the order -z, +z, -x, +x, top, bottom, each with the whole texture.</summary>
    public static Mesh Box(Vector3 size) => Join(Array.ConvertAll(BoxFaces, face =>
    {
        var right = Vector3.Cross(face.Normal, face.Up);
        return Grid(1, 1, (x, y) => ((face.Normal / 2 + right * (x - .5f) + face.Up * (y - .5f)) * size, face.Normal));
    }));

    public static Mesh RoundedBox(Vector3 size, float radius)
    {
        radius = Math.Clamp(MathF.Min(size.X, MathF.Min(size.Y, size.Z)) / 2, 0, radius);
        var core = size / 2 - new Vector3(radius);
        return Join(Array.ConvertAll(BoxFaces, face =>
        {
            var right = Vector3.Cross(face.Normal, face.Up);
            return Grid(5, 5, (x, y) =>
            {
                var normal = (face.Normal + right * Bend(x) + face.Up * Bend(y)).Normalized;
                return ((face.Normal + right * MathF.Sign(x - .5f) + face.Up * MathF.Sign(y - .5f)) * core + normal * radius, normal);
            });
        }));

        // The middle fifth of a face is its flat part; the rest turns by up to 45 degrees.
        static float Bend(float t) => MathF.CopySign(MathF.Tan(MathF.Max(0, MathF.Abs(t - .5f) - .1f) / .4f * MathF.PI / 4), t - .5f);
    }

    public static Mesh Sphere(float radius, int sides = 24) => Grid(sides, sides / 2, (x, y) =>
    {
        var normal = Outward(-360 * x) * Scalar.Sin(180 * y) + Vector3.Down * Scalar.Cos(180 * y);
        return (normal * radius, normal);
    });

    public static Mesh Cylinder(float radius, float height) => RingSector(0, radius, height, 0, 360);

    /// <summary>A flat slice of a ring with bevelled edges. Its angles are yaws: 0 is +z and 90 is +x.</summary>
    public static Mesh RingSector(float innerRadius, float outerRadius, float height, float fromAngle, float toAngle)
    {
        var (top, bevel) = (height / 2, MathF.Min(height * .3f, outerRadius * .1f));

        // A cross-section, as radius and height with their normal, from the inner bottom edge over the outside to the inner top edge.
        Vector4[] outline =
        [
            new(innerRadius, -top, 0, -1), new(outerRadius - bevel, -top, 0, -1), new(outerRadius, bevel - top, 1, 0),
            new(outerRadius, top - bevel, 1, 0), new(outerRadius - bevel, top, 0, 1), new(innerRadius, top, 0, 1),
        ];
        var sides = Math.Max(1, (int)MathF.Ceiling((toAngle - fromAngle) / 7.5f));
        var around = Grid(sides, outline.Length - 1, (x, y) => Turned(outline[(int)MathF.Round(y * 5)], float.Lerp(toAngle, fromAngle, x)));
        var inside = Grid(sides, 1, (x, y) => Turned(new Vector4(innerRadius, float.Lerp(top, -top, y), -1, 0), float.Lerp(toAngle, fromAngle, x)));
        return toAngle - fromAngle >= 360 ? Join(around, inside) : Join(around, inside, End(fromAngle, -1), End(toAngle, 1));

        Mesh End(float angle, int facing) => Grid(2, 1, (x, y) =>
        {
            var step = (int)(2 * (facing > 0 ? x : 1 - x));
            return (Turned(outline[y == 0 ? step : 5 - step], angle).Position, Outward(angle + 90 * facing));
        });

        static (Vector3 Position, Vector3 Normal) Turned(Vector4 point, float angle) =>
            (Outward(angle) * point.X + Vector3.Up * point.Y, Outward(angle) * point.Z + Vector3.Up * point.W);
    }

    /// <summary>Any surface, from its point at each UV. It faces the side from which u runs right and v up.</summary>
    public static Mesh Grid(int columns, int rows, Func<float, float, (Vector3 Position, Vector3 Normal)> pointAt)
    {
        var stride = columns + 1;
        var uvs = Enumerable.Range(0, stride * (rows + 1)).Select(i => new Vector2((float)(i % stride) / columns, (float)(i / stride) / rows)).ToArray();
        var points = Array.ConvertAll(uvs, uv => pointAt(uv.X, uv.Y));
        var corners = Enumerable.Range(0, columns * rows).Select(cell => cell + cell / columns);
        return new Mesh
        {
            Positions = Array.ConvertAll(points, point => point.Position),
            Normals = Array.ConvertAll(points, point => point.Normal),
            Uvs = uvs,
            Indices = [.. corners.SelectMany(i => new[] { i, i + stride, i + stride + 1, i, i + stride + 1, i + 1 }).Select(i => checked((ushort)i))],
        };
    }

    private static Vector3 Outward(float yaw) => new(Scalar.Sin(yaw), 0, Scalar.Cos(yaw));

    private static Mesh Join(params Mesh[] parts)
    {
        List<ushort> indices = [];
        var first = 0;
        foreach (var part in parts)
        {
            indices.AddRange(part.Indices.Select(index => (ushort)(index + first)));
            first += part.Positions.Length;
        }

        return new Mesh
        {
            Positions = [.. parts.SelectMany(part => part.Positions)],
            Normals = [.. parts.SelectMany(part => part.Normals)],
            Uvs = [.. parts.SelectMany(part => part.Uvs)],
            Indices = [.. indices],
        };
    }
}
