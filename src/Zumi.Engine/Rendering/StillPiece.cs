namespace Zumi.Engine.Rendering;

/// <summary>One joined mesh of a <see cref="StillBatch"/>, drawn in its node's space with the material its parts share.</summary>
internal sealed class StillPiece : Renderer
{
    private static readonly Mesh Nothing = new() { Positions = [], Indices = [] };

    public Mesh Mesh { get; set; } = Nothing;

    public override Bounds? LocalBounds => Mesh.Positions.Length > 0 ? Mesh.Bounds : null;

    protected internal override bool IsSolid => true;

    public void Clear() => Mesh = Nothing;

    public override void Draw(DrawBatch batch)
    {
        if (Mesh.Indices.Length > 0)
        {
            batch.Mesh(Mesh, SharedMaterial!, Node.ToWorld);
        }
    }
}
