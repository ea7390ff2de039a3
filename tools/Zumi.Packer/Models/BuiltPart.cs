using Zumi.Packer.Models.Geometry;

namespace Zumi.Packer.Models;

/// <summary>A node of a compiled model: its pose, its merged meshes and its named children.</summary>
public sealed class BuiltPart(string name)
{
    public string Name { get; } = name;
    public Vector3 Position { get; init; }
    public Quaternion Rotation { get; init; } = Quaternion.Identity;
    public bool Hidden { get; init; }

    /// <summary>At the top of a model with a coarser level: the share of the picture's height below which that level is drawn.</summary>
    public float CoarseBelow { get; set; }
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

    /// <summary>
    /// Keeps the meshes of a coarser build of the same model beside these ones, where the two pair up piece for piece with the
    /// same morph targets in the same order: a part whose pieces were split or morphed differently keeps only its fine meshes.
    /// </summary>
    public void AddCoarse(BuiltPart coarse)
    {
        static IEnumerable<string> Signature(Piece piece) => [piece.Finish.ToString(), .. piece.Morphs.Select(morph => morph.Name)];

        if (Pieces.Count == coarse.Pieces.Count && Pieces.Zip(coarse.Pieces).All(pair => Signature(pair.First).SequenceEqual(Signature(pair.Second))))
        {
            foreach (var (piece, other) in Pieces.Zip(coarse.Pieces))
            {
                piece.Coarse = other;
            }
        }

        foreach (var (child, other) in Children.Zip(coarse.Children))
        {
            child.AddCoarse(other);
        }
    }

    /// <summary>One mesh, with its morph targets and, for a model seen small, a coarser cut of it.</summary>
    public sealed record Piece(Finish Finish)
    {
        public Surface Surface { get; } = new();
        public List<(string Name, Surface Surface)> Morphs { get; } = [];
        public Piece? Coarse { get; set; }
    }
}
