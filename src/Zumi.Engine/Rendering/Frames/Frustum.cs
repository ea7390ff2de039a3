/*
 * Tests boxes against the six planes of a view-projection matrix, found by adding its other
 * columns to the fourth or subtracting them.
 */
namespace Zumi.Engine.Rendering.Frames;

/// <summary>The space that a camera sees.</summary>
internal readonly struct Frustum(Matrix4x4 viewProjection)
{
    private readonly Matrix4x4 axes = Matrix4x4.Transpose(viewProjection);

    public bool Touches(Bounds box)
    {
        var w = axes.W;
        return Reaches(box, w + axes.X) && Reaches(box, w - axes.X)
            && Reaches(box, w + axes.Y) && Reaches(box, w - axes.Y)
            && Reaches(box, w + axes.Z) && Reaches(box, w - axes.Z);
    }

    private static bool Reaches(Bounds box, Vector4 plane)
    {
        var normal = plane.AsVector3();
        // Half the size along the normal is the box's reach; only a box wholly outside one plane
        // fails.
        return Vector3.Dot(normal, box.Center) + plane.W + Vector3.Dot(Vector3.Abs(normal), box.Size) / 2 >= 0;
    }
}
