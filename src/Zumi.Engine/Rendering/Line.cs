using System.Runtime.InteropServices;

namespace Zumi.Engine.Rendering;

/// <summary>A line through points in the world.</summary>
public sealed class Line : Ribbon
{
    public List<Vector3> Points { get; init; } = [];

    public override void Draw(DrawBatch batch) => DrawThrough(batch, CollectionsMarshal.AsSpan(Points));
}
