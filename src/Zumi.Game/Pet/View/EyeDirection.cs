/*
 * Aims each eye anew in every late update while a target is set. The target's position is taken
 * into this node's space, shifted sideways in opposite directions for the two eyes, and turned
 * into clamped angles by Aim. When the target is cleared or no longer exists, the eyes return to
 * the rotations saved at creation.
 */
namespace Zumi.Game.Pet.View;

/// <summary>Turns both eyes toward a target, within what their sockets allow. The eyes look along their -z.</summary>
public sealed class EyeDirection : Component
{
    private static readonly Vector2 DownRange = new(-3, 20);
    private static readonly Vector2 LeftYawRange = new(-30, -10);
    private static readonly Vector2 RightYawRange = new(10, 30);

    private Node? target;
    private (Quaternion Left, Quaternion Right) rest;

    public required Node LeftEye { get; init; }

    public required Node RightEye { get; init; }

    /// <summary>Its x against its z says how far the two lines of sight part with distance.</summary>
    public Vector3 FieldOfViewSize { get; init; } = new(.1f, 0, 1);

    public void SetTarget(Node target) => this.target = target;

    public void ClearTarget()
    {
        // Runs on every frame without a target, so the check lets the rest pose be written only
        // once.
        if (target is not null)
        {
            target = null;
            (LeftEye.LocalRotation, RightEye.LocalRotation) = rest;
        }
    }

    protected override void OnCreated() => rest = (LeftEye.LocalRotation, RightEye.LocalRotation);

    protected override void OnLateUpdate()
    {
        if (!target.Exists())
        {
            ClearTarget();
            return;
        }

        var point = Node.PointToLocal(target.Position);
        Aim(LeftEye, point, FieldOfViewSize.X, LeftYawRange);
        Aim(RightEye, point, -FieldOfViewSize.X, RightYawRange);
    }

    private void Aim(Node eye, Vector3 point, float spread, Vector2 yawRange)
    {
        // With the default size, a point at z -10 moves the left eye's aim by about -1 in x and
        // the right eye's by +1.
        var aim = Node.PointToWorld((point with { Z = 0 }) + (point.Z * new Vector3(spread, 0, FieldOfViewSize.Z).Normalized));
        var way = Quaternion.Inverse(eye.Parent!.Rotation) * (aim - eye.Position);
        var down = Scalar.Atan2(-way.Y, new Vector2(way.X, way.Z).Length());
        // Straight along -z gives 0, which the left eye's range turns into -10 and the right eye's
        // into 10.
        var yaw = Scalar.Atan2(-way.X, -way.Z);
        eye.LocalAngles = new Vector3(-Math.Clamp(down, DownRange.X, DownRange.Y), Math.Clamp(yaw, yawRange.X, yawRange.Y), 0);
    }
}
