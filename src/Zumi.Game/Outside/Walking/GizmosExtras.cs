/*
 * Builds line nodes that mark a spot or a radius: the circle and the cross only work out their
 * points and pass them to one shared line builder. The drawing methods do not check the switch, so
 * a caller does that and adds the returned node itself.
 */
namespace Zumi.Game.Outside.Walking;

/// <summary>Lines that help with laying out the village. A development build shows them when the setting "gizmos" is "on".</summary>
public static class GizmosExtras
{
    public static bool AreShown => App.IsDevelopmentBuild && App.Settings.Get("gizmos", "") == "on";

    public static Node DrawCircle(Vector3 center, float radius, Vector3 normal, int segments)
    {
        GetPerpendicularCoplanarVectors(normal, out var u, out var v);
        // One step more than the segments repeats the first point and closes the ring: 10 segments
        // give 11 points, 36 degrees apart. Zero or fewer give no points.
        var angles = Enumerable.Range(0, segments > 0 ? segments + 1 : 0).Select(step => MathF.Tau * step / segments);
        return DrawLine([.. angles.Select(angle => center + (((MathF.Sin(angle) * u) + (MathF.Cos(angle) * v)) * radius))]);
    }

    public static Node DrawCross(Vector3 center) =>
        DrawLine([center + new Vector3(-1, 0, -1), center + new Vector3(1, 0, 1), center,
            center + new Vector3(-1, 0, 1), center + new Vector3(1, 0, -1)]);

    public static void GetPerpendicularCoplanarVectors(Vector3 normal, out Vector3 planeVectorU, out Vector3 planeVectorV)
    {
        // The cross product is zero when the normal lies along Right, so Forward takes over there.
        var across = Vector3.Cross(normal, Vector3.Right);
        planeVectorU = (across == Vector3.Zero ? Vector3.Cross(normal, Vector3.Forward) : across).Normalized;
        planeVectorV = Vector3.Cross(planeVectorU, normal).Normalized;
    }

    private static Node DrawLine(List<Vector3> points) => new("Gizmo", new Line { Points = points, Width = .12f, Color = Palette.Reward });
}
