namespace Zumi.Engine.Rendering.Frames;

/// <summary>A renderer with its place in the order of one pass.</summary>
internal readonly struct QueuedRenderer : IComparable<QueuedRenderer>
{
    private readonly (int Stage, int Layer, int Order, float Distance, bool Follows, int Sequence) key;

    /// <param name="stillSince">For a solid thing that stands still, the picture from which it has.</param>
    public QueuedRenderer(Renderer renderer, Renderer leader, float depth, int sequence, int? stillSince = null)
    {
        Renderer = renderer;
        Space = leader.Space;

        // Solid things go from near to far, so that the depth test spares the shading of what they hide; those that stand still
        // go first, since the order of solid things changes nothing that is seen, and a window that keeps a picture of the
        // frame's first commands while they stay as they were then draws only what moves over that picture. They go in the
        // order in which they came to rest, so that one that comes to rest later, as a pet's idle paw between two moves, is put
        // after those already at rest rather than among them, where it would change the frame's first commands from its place on.
        key = renderer.IsSolid && leader.SortingLayer != SortingLayer.Background
            ? (1, stillSince is null ? 1 : 0, stillSince ?? 0, depth, false, sequence)
            : (leader.SortingLayer == SortingLayer.Background ? 0 : 2, (int)leader.SortingLayer, leader.SortingOrder, -depth, leader != renderer, sequence);
    }

    /// <summary>Whether it is drawn before the solid things, as backdrops are.</summary>
    public bool IsBackdrop => key.Stage == 0;

    /// <summary>Whether it is drawn after the solid things, over whatever they leave bare.</summary>
    public bool IsOverSolids => key.Stage == 2;

    public Renderer Renderer { get; }
    public RenderSpace Space { get; }

    public int CompareTo(QueuedRenderer other) => key.CompareTo(other.key);
}
