namespace Zumi.Engine.Rendering;

/// <summary>A soft shadow on the ground under its node, which shrinks and fades as the node rises.</summary>
public sealed class BlobShadow : Renderer
{
    private const float Lift = .02f;

    public BlobShadow() => SortingOrder = -1;

    public float Radius { get; set; } = .5f;
    public Color Color { get; set; } = new(.29f, .2f, .42f, .38f);

    /// <summary>The world height of the ground; the node's own when absent.</summary>
    public float? GroundHeight { get; set; }

    public override void Draw(DrawBatch batch)
    {
        var (position, radius) = (Node.Position, Radius * MathF.Abs(Node.WorldScale.X));
        var ground = GroundHeight ?? position.Y;
        var nearness = 1 / (1 + MathF.Max(0, position.Y - ground) / MathF.Max(radius * 4, Scalar.Epsilon));
        radius *= .6f + .4f * nearness;
        var blob = SoftShapes.Blob;
        var color = Color.WithAlpha(Color.A * nearness);
        batch.Quad(blob.Texture, position with { Y = ground + Lift }, Vector3.Right * radius, Vector3.Forward * radius, blob.Uv, color);
    }
}
