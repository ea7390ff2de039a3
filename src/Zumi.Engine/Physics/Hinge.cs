namespace Zumi.Engine.Physics;

/// <summary>A pivot with limits and a spring. Angles are degrees anticlockwise on the plane, from the pose in which the body was built.</summary>
public sealed class Hinge
{
    public float MinAngle { get; init; } = -180;

    public float MaxAngle { get; init; } = 180;

    public float TargetAngle { get; set; }

    /// <summary>Torque for each radian away from the target.</summary>
    public float Strength { get; set; }

    /// <summary>Torque against each radian a second.</summary>
    public float Damper { get; set; }

    public float Angle { get; internal set; }

    /// <summary>The spin, in radians a second, after one implicit step of the spring, which is stable however stiff it is.</summary>
    internal float Spring(float spin, float inertia, float step) =>
        ((inertia * spin) + (step * Strength * (Math.Clamp(TargetAngle, MinAngle, MaxAngle) - Angle) * Scalar.ToRadians))
        / (inertia + (step * Damper) + (step * step * Strength));
}
