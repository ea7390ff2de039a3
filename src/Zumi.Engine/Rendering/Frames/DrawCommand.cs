namespace Zumi.Engine.Rendering.Frames;

/// <summary>One draw call: a mesh, or else a run of the frame's batched vertices, three for each triangle.</summary>
public struct DrawCommand
{
    public Mesh? Mesh;
    public Matrix4x4 ToWorld;
    public Material? Material;
    public Texture? Texture;
    public RenderSpace Space;
    public int FirstVertex;
    public int VertexCount;

    /// <summary>It is solid and fills the picture, so it needs no blending.</summary>
    public bool IsCover;

    /// <summary>It lies behind the whole world of its pass, so it is drawn only where nothing solid has been.</summary>
    public bool IsSky;

    /// <summary>It dims the whole screen over all that was listed before it, which may then be shown as it was when the veil came to rest.</summary>
    public bool IsVeil;
}
