/*
 * Builds, measures and reads rotations in degrees on top of System.Numerics, which works in
 * radians. Angles takes a turn apart by looking at where it sends the axes, while Facing and
 * Between build one from directions. Facing falls back on Between when up gives no sideways axis,
 * and TurnTowards relies on Angle to limit its step.
 */
namespace Zumi.Engine.Maths;

/// <summary>Turns in degrees. <c>a * b</c> turns by b first, and <c>turn * vector</c> turns the vector.</summary>
public static class QuaternionExtensions
{
    extension(Quaternion turn)
    {
        /// <summary>The angles that <see cref="Euler(Vector3)"/> takes, each from 0 to 360.</summary>
        public Vector3 Angles
        {
            get
            {
                var forward = turn * Vector3.Forward;
                var right = turn * Vector3.Right;
                var level = forward.XZ.Length();
                var pitch = Scalar.Atan2(-forward.Y, level);
                // Both heights in the roll shrink with the cosine of the pitch, so their ratio
                // still gives the angle. Looking straight up or down, yaw and roll turn about the
                // same line, so the whole turn is put into yaw.
                var (yaw, roll) = level > 1e-4f
                    ? (forward.Yaw, Scalar.Atan2(right.Y, (turn * Vector3.Up).Y))
                    : (Scalar.Atan2(-right.Z, right.X), 0);
                // Pitch is read within 90 degrees of level, so Euler(100, 0, 0) comes back as the
                // equal turn (80, 180, 180).
                return new Vector3(Positive(pitch), Positive(yaw), Positive(roll));
            }
        }

        public static Vector3 operator *(Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

        /// <summary>Turns about z, then x, then y.</summary>
        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(y * Scalar.ToRadians, x * Scalar.ToRadians, z * Scalar.ToRadians);

        /// <inheritdoc cref="Euler(float, float, float)"/>
        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        public static Quaternion About(Vector3 axis, float degrees) =>
            Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Scalar.ToRadians);

        /// <summary>The turn whose +z points along <paramref name="forward"/>; none for a zero vector.</summary>
        public static Quaternion Facing(Vector3 forward, Vector3? up = null)
        {
            var z = forward.Normalized;
            var x = Vector3.Cross(up ?? Vector3.Up, z).Normalized;
            // Happens when forward is zero or parallel to up, where the cross product has no
            // direction.
            if (x == Vector3.Zero)
            {
                return Quaternion.Between(Vector3.Forward, z);
            }

            var y = Vector3.Cross(z, x);
            // The rows are the images of x, y and z, as System.Numerics multiplies row vectors
            // from the left.
            return Quaternion.CreateFromRotationMatrix(new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
        }

        /// <summary>The shortest turn that takes one direction to another.</summary>
        public static Quaternion Between(Vector3 from, Vector3 to)
        {
            var (a, b) = (from.Normalized, to.Normalized);
            // The cross product with 1 + cosine as w is a multiple of the half-angle quaternion:
            // at 90 degrees both have length 1, which normalizes to a half angle of 45. A zero
            // direction gives w 1 and no axis, thus no turn.
            var alignment = 1 + Vector3.Dot(a, b);
            return alignment > Scalar.Epsilon
                ? Quaternion.Normalize(new Quaternion(Vector3.Cross(a, b), alignment))
                : Quaternion.About(Vector3.Cross(a, MathF.Abs(a.X) < .9f ? Vector3.Right : Vector3.Up), 180);
        }

        // A quaternion and its negative are the same turn, hence the absolute value. The limit of
        // 1 keeps rounding from making Acos return NaN.
        public static float Angle(Quaternion a, Quaternion b) =>
            2 * MathF.Acos(MathF.Min(MathF.Abs(Quaternion.Dot(a, b)), 1)) * Scalar.ToDegrees;

        public static Quaternion Blend(Quaternion from, Quaternion to, float amount) => Quaternion.Slerp(from, to, Scalar.Clamp01(amount));

        public static Quaternion TurnTowards(Quaternion from, Quaternion to, float degrees) =>
            Quaternion.Angle(from, to) is var angle && angle > degrees ? Quaternion.Slerp(from, to, degrees / angle) : to;
    }

    /// <summary>
    /// Rounding noise just below zero becomes 0 instead of almost 360.
    /// </summary>
    private static float Positive(float angle) => angle < -1e-3f ? angle + 360 : MathF.Max(angle, 0);
}
