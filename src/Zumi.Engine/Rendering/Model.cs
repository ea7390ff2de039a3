using System.Runtime.InteropServices;

namespace Zumi.Engine.Rendering;

/// <summary>A tree of named parts with their meshes. Every copy built from it shares those meshes and their materials.</summary>
public sealed class Model
{
    public required string Name { get; init; }
    public bool Hidden { get; init; }
    public Vector3 Position { get; init; }
    public Quaternion Rotation { get; init; } = Quaternion.Identity;

    /// <summary>At the top of a model with a coarser level: below this share of the picture's height, that level is drawn.</summary>
    public float CoarseBelow { get; init; }

    /// <summary>What this part itself draws, the solid meshes first.</summary>
    public IReadOnlyList<(Mesh Mesh, Material Material)> Pieces { get; init; } = [];

    public IReadOnlyList<Model> Children { get; init; } = [];

    /// <summary>The box round this part and all that shows below it, in its own space, without shadows and glows.</summary>
    public Bounds Bounds => Pieces
        .Where(piece => piece.Material is not { Lit: false, Blend: BlendMode.Alpha })
        .Select(piece => piece.Mesh.Bounds)
        .Concat(Children.Where(child => !child.Hidden).Select(child => child.BoundsInParent))
        .Aggregate(Bounds.Empty, (all, next) => all.Including(next));

    private Bounds BoundsInParent => Bounds is var own && own == Bounds.Empty
        ? own
        : own.Transformed(Matrix4x4.CreateFromQuaternion(Rotation) * Matrix4x4.CreateTranslation(Position));

    /// <summary>A new copy of the model at an address, ready to hang in a scene.</summary>
    public static Node Build(string address) => Content.Load<Model>(address).Build();

    /// <summary>Whether some part has a coarser level to draw when the model is small on the screen.</summary>
    public bool HasCoarser => Pieces.Any(piece => piece.Mesh.Coarser is not null) || Children.Any(child => child.HasCoarser);

    /// <summary>
    /// A new copy: a node for each part, with a <see cref="MeshRenderer"/> for each of its pieces, and a <see cref="DetailLevel"/>
    /// at the top where the model has a coarser level.
    /// </summary>
    public Node Build()
    {
        var node = BuildPart();
        if (CoarseBelow > 0 && HasCoarser)
        {
            node.Add(new DetailLevel { Extent = Bounds, CoarseBelow = CoarseBelow });
        }

        return node;
    }

    private Node BuildPart()
    {
        var node = new Node(Name) { LocalPosition = Position, LocalRotation = Rotation, Active = !Hidden };
        foreach (var (mesh, material) in Pieces)
        {
            node.Add(new MeshRenderer { Mesh = mesh, SharedMaterial = material });
        }

        foreach (var child in Children)
        {
            node.Add(child.BuildPart());
        }

        return node;
    }

    /// <summary>The first part of that name, at any depth.</summary>
    public Model? Find(string name) => Name == name ? this : Children.Select(child => child.Find(name)).FirstOrDefault(part => part is not null);

    [AssetReader]
    internal static Model Read(BinaryReader reader) => new()
    {
        Name = reader.ReadString(),
        Hidden = reader.ReadBoolean(),
        Position = ReadAll<Vector3>(reader)[0],
        Rotation = ReadAll<Quaternion>(reader)[0],
        CoarseBelow = reader.ReadSingle(),
        Pieces = ReadEach(reader, ReadPiece),
        Children = ReadEach(reader, Read),
    };

    private static (Mesh, Material) ReadPiece(BinaryReader reader)
    {
        var material = new Material
        {
            Texture = reader.ReadString() is { Length: > 0 } address ? Content.Load<Sprite>(address).Texture : null,
            Lit = !reader.ReadBoolean(),
            Blend = reader.ReadBoolean() ? BlendMode.Alpha : BlendMode.Opaque,
            TwoSided = reader.ReadBoolean(),
            Gloss = reader.ReadSingle(),
        };
        return (ReadMesh(reader), material);
    }

    private static Mesh ReadMesh(BinaryReader reader) => new()
    {
        Positions = ReadAll<Vector3>(reader),
        Normals = ReadAll<Vector3>(reader),
        Uvs = ReadAll<Vector2>(reader),
        Colors = ReadAll<Color>(reader),
        Indices = ReadAll<ushort>(reader),
        Morphs = ReadEach(reader, static from => new MorphTarget(from.ReadString(), ReadAll<Vector3>(from), ReadAll<Vector3>(from))),
        Coarser = reader.ReadBoolean() ? ReadMesh(reader) : null,
    };

    private static T[] ReadEach<T>(BinaryReader reader, Func<BinaryReader, T> read) =>
        [.. Enumerable.Range(0, reader.ReadInt32()).Select(_ => read(reader))];

    private static T[] ReadAll<T>(BinaryReader reader)
        where T : unmanaged
    {
        var values = new T[reader.ReadInt32()];
        reader.BaseStream.ReadExactly(MemoryMarshal.AsBytes(values.AsSpan()));
        return values;
    }
}
