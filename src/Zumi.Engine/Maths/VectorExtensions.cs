namespace Zumi.Engine.Maths;

/// <summary>The engine's space on top of System.Numerics: left-handed, y up, +z forward, degrees.</summary>
public static class VectorExtensions
{
    extension(Vector3 vector)
    {
        public static Vector3 Up => Vector3.UnitY;

        public static Vector3 Down => -Vector3.UnitY;

        public static Vector3 Right => Vector3.UnitX;

        public static Vector3 Left => -Vector3.UnitX;

        public static Vector3 Forward => Vector3.UnitZ;

        public static Vector3 Back => -Vector3.UnitZ;

        /// <summary>Length one, or zero for a vector too short to have a direction.</summary>
        public Vector3 Normalized => vector.Length() is var length and > Scalar.Epsilon ? vector / length : Vector3.Zero;

        public Vector2 XY => new(vector.X, vector.Y);

        public Vector2 XZ => new(vector.X, vector.Z);

        /// <summary>The turn about y that faces along this vector.</summary>
        public float Yaw => Scalar.Atan2(vector.X, vector.Z);

        /// <summary>Stays between the two ends; <see cref="Vector3.Lerp(Vector3, Vector3, float)"/> does not.</summary>
        public static Vector3 Blend(Vector3 from, Vector3 to, float amount) => Vector3.Lerp(from, to, Scalar.Clamp01(amount));

        public static Vector3 MoveTowards(Vector3 from, Vector3 to, float step) => from + (to - from).Limited(step);

        public static Vector3 SmoothDamp(Vector3 from, Vector3 to, ref Vector3 velocity, float smoothTime, float delta) => new(
            Scalar.SmoothDamp(from.X, to.X, ref velocity.X, smoothTime, delta),
            Scalar.SmoothDamp(from.Y, to.Y, ref velocity.Y, smoothTime, delta),
            Scalar.SmoothDamp(from.Z, to.Z, ref velocity.Z, smoothTime, delta));

        public static float Angle(Vector3 a, Vector3 b) =>
            MathF.Acos(Math.Clamp(Vector3.Dot(a.Normalized, b.Normalized), -1, 1)) * Scalar.ToDegrees;

        public bool Near(Vector3 other) => Vector3.DistanceSquared(vector, other) < Scalar.Epsilon * Scalar.Epsilon;

        public Vector3 Limited(float maxLength) => vector.Length() > maxLength ? vector.Normalized * maxLength : vector;
    }

    extension(Vector2 vector)
    {
        /// <inheritdoc cref="get_Normalized(Vector3)"/>
        public Vector2 Normalized => vector.Length() is var length and > Scalar.Epsilon ? vector / length : Vector2.Zero;

        /// <summary>Degrees anticlockwise from +x.</summary>
        public float Heading => Scalar.Atan2(vector.Y, vector.X);

        public static Vector2 FromAngle(float degrees) => new(Scalar.Cos(degrees), Scalar.Sin(degrees));

        public bool Near(Vector2 other) => Vector2.DistanceSquared(vector, other) < Scalar.Epsilon * Scalar.Epsilon;

        public Vector2 Limited(float maxLength) => vector.Length() > maxLength ? vector.Normalized * maxLength : vector;

        public Vector3 WithZ(float z = 0) => new(vector, z);

        /// <summary>Lays the vector on the ground: its y becomes z.</summary>
        public Vector3 OnGround(float height = 0) => new(vector.X, height, vector.Y);
    }
}
