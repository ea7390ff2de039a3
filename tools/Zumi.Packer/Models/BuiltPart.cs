using Zumi.Packer.Models.Geometry;

namespace Zumi.Packer.Models;

/// <summary>A node of a compiled model: its pose, its merged meshes and its named children.</summary>
public sealed class BuiltPart(string name)
{
    public string Name { get; } = name;
    public Vector3 Position { get; init; }
    public Quaternion Rotation { get; init; } = Quaternion.Identity;
    public bool Hidden { get; init; }
    public List<Piece> Pieces { get; } = [];
    public List<BuiltPart> Children { get; } = [];

    public void Merge(Surface surface, Finish finish)
    {
        // A mesh's indices have 16 bits.
        var piece = Pieces.Find(piece => piece.Finish == finish && piece.Surface.Count + surface.Count <= ushort.MaxValue);
        if (piece is null)
        {
            Pieces.Add(piece = new Piece(finish));
        }

        piece.Surface.Append(surface);
    }

    /// <summary>Keeps, as a morph target, the meshes in which another build of the same model differs.</summary>
    public void AddMorph(string morph, BuiltPart morphed)
    {
        foreach (var (piece, other) in Pieces.Zip(morphed.Pieces))
        {
            if (!piece.Surface.Positions.SequenceEqual(other.Surface.Positions))
            {
                piece.Morphs.Add((morph, other.Surface));
            }
        }

        foreach (var (child, other) in Children.Zip(morphed.Children))
        {
            child.AddMorph(morph, other);
        }
    }

    /// <summary>One mesh, with its morph targets.</summary>
    public sealed record Piece(Finish Finish)
    {
        public Surface Surface { get; } = new();
        public List<(string Name, Surface Surface)> Morphs { get; } = [];
    }
}
