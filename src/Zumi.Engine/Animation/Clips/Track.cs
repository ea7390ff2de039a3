namespace Zumi.Engine.Animation.Clips;

/// <summary>How one property of one node changes during a clip.</summary>
internal sealed record Track
{
    /// <summary>A path or a unique name below the animated node; empty for that node itself.</summary>
    public required string Target { get; init; }

    public required string Property { get; init; }

    /// <summary>Where it was written, for reports.</summary>
    public required string Source { get; init; }

    public required Key[] Keys { get; init; }

    public required Oscillator[] Oscillators { get; init; }

    /// <summary>The value that changes nothing: 1 for a scale, else 0.</summary>
    public required Vector4 Neutral { get; init; }

    /// <summary>Which axes it moves, and in which direction.</summary>
    public required Vector4 Axes { get; init; }

    /// <summary>Seconds after which its keys repeat, whatever the clip's length; 0 to follow the clip.</summary>
    public float Period { get; init; }

    /// <summary>
    /// How many times a second the value moves on, holding between; 0 for every frame. A slow motion over a large part of the
    /// picture, such as rays that turn behind a whole screen, then has the picture drawn anew only at each step.
    /// </summary>
    public float StepsPerSecond { get; init; }

    /// <summary>The value is a height; width and depth give way so that the volume stays.</summary>
    public bool KeepsVolume { get; init; }

    /// <summary>For <c>show</c>: the children that the keys choose between, by index.</summary>
    public string[] Choices { get; init; } = [];

    public Vector4 Sample(float clipTime, float elapsed)
    {
        if (StepsPerSecond > 0)
        {
            (clipTime, elapsed) = (Stepped(clipTime), Stepped(elapsed));
        }

        var value = Keys.Length == 0 ? Neutral : Keyed(Period > 0 ? elapsed % Period : clipTime);
        foreach (var oscillator in Oscillators)
        {
            value += new Vector4(oscillator.At(elapsed));
        }

        if (KeepsVolume)
        {
            var width = 1 / MathF.Sqrt(MathF.Max(value.Y, 0.01f));
            return new Vector4(width, value.Y, width, 1);
        }

        return Neutral + (value - Neutral) * Axes;
    }

    private float Stepped(float time) => MathF.Floor(time * StepsPerSecond) / StepsPerSecond;

    private Vector4 Keyed(float time)
    {
        var next = 0;
        while (next < Keys.Length && Keys[next].Time <= time)
        {
            next++;
        }

        if (next == 0 || next == Keys.Length)
        {
            return Keys[Math.Max(next - 1, 0)].Value;
        }

        var (from, to) = (Keys[next - 1], Keys[next]);
        return Vector4.Lerp(from.Value, to.Value, to.Ease.At((time - from.Time) / (to.Time - from.Time)));
    }

    /// <summary>A value at a time, and the ease that leads to it.</summary>
    internal readonly record struct Key(float Time, Vector4 Value, Ease Ease);
}
