namespace Zumi.Engine.Rendering;

/// <summary>A corner of a shape given to a <see cref="DrawBatch"/>.</summary>
public readonly record struct Vertex(Vector3 Position, Vector2 Uv, Color Color)
{
    public Vertex(Vector2 position, Vector2 uv, Color color)
        : this(new Vector3(position, 0), uv, color)
    {
    }

    public static Vertex Lerp(in Vertex from, in Vertex to, float t) =>
        new(Vector3.Lerp(from.Position, to.Position, t), Vector2.Lerp(from.Uv, to.Uv, t), Color.Blend(from.Color, to.Color, t));
}
