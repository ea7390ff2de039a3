namespace Zumi.Engine.Rendering.Frames;

/// <summary>The commands that share one view and one depth buffer.</summary>
public struct RenderPass
{
    /// <summary>Absent in the pass that is drawn over all cameras.</summary>
    public Camera? Camera;

    /// <summary>Absent for the screen.</summary>
    public Texture? Target;

    public Matrix4x4 View;
    public Matrix4x4 Projection;
    public int FirstCommand;
    public int CommandCount;
}
