namespace Zumi.Engine.Rendering;

/// <summary>Draws a mesh at its node.</summary>
public sealed class MeshRenderer : Renderer
{
    private static readonly Material Plain = new();

    private float[] weights = [];
    private Mesh? morphed;
    private (Mesh? Mesh, int Version) morphedFrom;

    public Mesh? Mesh { get; set; }

    /// <summary>Draws the mesh's coarser level, where it has one. A <see cref="DetailLevel"/> above sets it.</summary>
    public bool Coarse { get; set; }

    /// <summary>The mesh as it is drawn: <see cref="Mesh"/> or its coarser level, before any morph.</summary>
    public Mesh? Drawn => Coarse ? Mesh?.Coarser ?? Mesh : Mesh;

    public override Bounds? LocalBounds => Shape?.Bounds;

    protected internal override bool IsSolid => SharedMaterial is not { IsTransparent: true };

    private Mesh? Shape => Drawn is { Morphs.Count: > 0 } drawn && weights.AsSpan().ContainsAnyExcept(0) ? Morph(drawn) : Drawn;

    public float GetMorph(int index) => index < weights.Length ? weights[index] : 0;

    /// <summary>Blends toward one of the mesh's morph targets: 0 is none of it and 1 is all.</summary>
    public void SetMorph(int index, float weight)
    {
        if (GetMorph(index) == weight)
        {
            return;
        }

        if (index >= weights.Length)
        {
            Array.Resize(ref weights, index + 1);
        }

        weights[index] = weight;
        morphedFrom.Version = -1;
    }

    public override void Draw(DrawBatch batch)
    {
        if (Shape is { } shape)
        {
            batch.Mesh(shape, SharedMaterial ?? Plain, Node.ToWorld);
        }
    }

    private static void AddScaled(Vector3[] values, Vector3[] offsets, float weight)
    {
        for (var i = 0; i < Math.Min(values.Length, offsets.Length); i++)
        {
            values[i] += offsets[i] * weight;
        }
    }

    private Mesh Morph(Mesh source)
    {
        if (morphed is not null && morphedFrom == (source, source.Version))
        {
            return morphed;
        }

        if (morphed is null || morphedFrom.Mesh != source || morphed.Positions.Length != source.Positions.Length)
        {
            morphed = source.Clone();
        }

        source.Positions.CopyTo(morphed.Positions, 0);
        source.Normals.CopyTo(morphed.Normals, 0);
        for (var i = 0; i < Math.Min(weights.Length, source.Morphs.Count); i++)
        {
            AddScaled(morphed.Positions, source.Morphs[i].PositionOffsets, weights[i]);
            AddScaled(morphed.Normals, source.Morphs[i].NormalOffsets, weights[i]);
        }

        morphed.MarkChanged();
        morphedFrom = (source, source.Version);
        return morphed;
    }
}
