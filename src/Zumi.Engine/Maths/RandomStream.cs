namespace Zumi.Engine.Maths;

/// <summary>A seeded source of random numbers whose whole state is one number.</summary>
public sealed class RandomStream(ulong seed)
{
    public ulong State { get; set; } = seed;

    /// <summary>From 0 up to, but never, 1.</summary>
    public float Value => (Next() >> 40) / (float)(1 << 24);

    /// <summary>From <paramref name="min"/> up to, but never, <paramref name="max"/>; <paramref name="min"/> when they are equal.</summary>
    public int Range(int min, int max) => (int)(min + (long)((Next() >> 11) / (double)(1L << 53) * ((long)max - min)));

    public float Range(float min, float max) => min + ((max - min) * Value);

    public Vector3 OnSphere()
    {
        var height = Range(-1f, 1f);
        var around = Vector2.FromAngle(Range(0f, 360f)) * MathF.Sqrt(1 - (height * height));
        return new Vector3(around.X, height, around.Y);
    }

    public Vector3 InSphere() => OnSphere() * MathF.Cbrt(Value);

    public Vector2 InCircle() => Vector2.FromAngle(Range(0f, 360f)) * MathF.Sqrt(Value);

    private ulong Next()
    {
        var mixed = State += 0x9E3779B97F4A7C15;
        mixed = (mixed ^ (mixed >> 30)) * 0xBF58476D1CE4E5B9;
        mixed = (mixed ^ (mixed >> 27)) * 0x94D049BB133111EB;
        return mixed ^ (mixed >> 31);
    }
}
