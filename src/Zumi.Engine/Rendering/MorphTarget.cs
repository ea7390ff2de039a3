namespace Zumi.Engine.Rendering;

/// <summary>Another shape of a mesh, as offsets from its vertices. The normal offsets may be empty.</summary>
public sealed record MorphTarget(string Name, Vector3[] PositionOffsets, Vector3[] NormalOffsets);
