namespace Zumi.Engine.Animation.Clips;

/// <summary>What a pose wants of one channel, and how firmly: weight 0 leaves the channel alone.</summary>
internal readonly record struct PoseValue(Vector4 Value, float Weight)
{
    public static PoseValue Fade(PoseValue from, PoseValue to, float t, Channel.Kind kind)
    {
        var weight = float.Lerp(from.Weight, to.Weight, t);
        if (kind == Channel.Kind.Switch || weight <= 0)
        {
            return to;
        }

        var start = kind == Channel.Kind.Angles ? from.Value - Vector4.Round((from.Value - to.Value) / 360) * 360 : from.Value;
        return new PoseValue(Vector4.Lerp(start, to.Value, to.Weight * t / weight), weight);
    }
}
