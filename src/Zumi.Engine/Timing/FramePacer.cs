namespace Zumi.Engine.Timing;

/// <summary>Tells a back end how many frames are due. Some rules count frames, so a slow machine catches up; a long gap is dropped.</summary>
public sealed class FramePacer
{
    public const int MostFramesAtOnce = 5;

    private bool started;

    public double NextFrameAt { get; private set; }

    public int TakeDueFrames(double now, double step)
    {
        NextFrameAt = started ? Math.Max(NextFrameAt, now - (MostFramesAtOnce - .5) * step) : now;
        started = true;
        var due = now < NextFrameAt ? 0 : 1 + (int)((now - NextFrameAt) / step);
        NextFrameAt += due * step;
        return due;
    }
}
