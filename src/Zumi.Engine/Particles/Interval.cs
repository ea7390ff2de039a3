namespace Zumi.Engine.Particles;

/// <summary>A number drawn anew for each particle; written as one number or as [least, most].</summary>
public readonly record struct Interval(float Min, float Max) : IReadsData<Interval>
{
    public static implicit operator Interval(float value) => new(value, value);

    public static Interval Read(DataNode node)
    {
        if (node.IsScalar)
        {
            return node.As<float>();
        }

        return node.As<float[]>() is [var min, var max] ? new Interval(min, max) : throw node.Error("expected a number or [least, most]");
    }

    public float Draw(RandomStream random) => random.Range(Min, Max);
}
