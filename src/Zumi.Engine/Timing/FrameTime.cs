/*
 * Advances a host's game time and real time frame by frame. BeginFrame adds the scaled frame
 * length to the game time and to an unstepped remainder, which BeginFixedStep uses up one step per
 * call until it returns false. Real and Ended come from the clock, counted from construction.
 */
namespace Zumi.Engine.Timing;

/// <summary>A host's frame counters; <see cref="Time"/> is their public face.</summary>
internal sealed class FrameTime(IClock clock)
{
    public const double FixedStep = .02;

    /// <summary>Thirty steps of 1/30 s must make a whole second in spite of rounding.</summary>
    public const double Slack = 1e-6;

    private readonly double origin = clock.Seconds;
    private double unstepped;

    public IClock Clock => clock;

    public ForwardDate Date { get; } = new(clock);

    public int Frame { get; private set; }

    public float Scale { get; set; } = 1;

    public int TargetFrameRate { get; set; }

    public double Scaled { get; private set; }

    public double Real { get; private set; }

    public double Ended { get; private set; }

    public float ScaledDelta { get; private set; }

    public float UnscaledDelta { get; private set; }

    public bool InFixedStep { get; private set; }

    public void BeginFrame(double seconds)
    {
        Frame++;
        Real = clock.Seconds - origin;
        UnscaledDelta = (float)seconds;
        ScaledDelta = (float)(seconds * Scale);
        // Summed as doubles from the argument, because adding up the float delta would gather its
        // rounding.
        Scaled += seconds * Scale;
        unstepped += seconds * Scale;
    }

    public void EndFrame() => Ended = clock.Seconds - origin;

    public bool BeginFixedStep()
    {
        // Two frames of 1/30 s at scale 1: the first gives one step and leaves about .0133, the
        // second gives two and leaves about .0067. Slack can take the remainder just below zero.
        InFixedStep = Scale > 0 && unstepped + Slack >= FixedStep;
        if (InFixedStep)
        {
            unstepped -= FixedStep;
        }

        return InFixedStep;
    }
}
