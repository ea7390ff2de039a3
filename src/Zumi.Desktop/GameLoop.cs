using Zumi.Desktop.Windowing;

namespace Zumi.Desktop;

/// <summary>Runs a host's frames against the wall clock until it is asked to quit.</summary>
internal sealed class GameLoop(Host host, GameWindow window, IClock clock)
{
    private const double LongestNap = .004;
    private const double LongestFreeFrame = .1;
    private const double FreeDrawInterval = 1.0 / 30;

    // Frames that a window nobody sees lets fall due before it wakes; with the one due, fewer than the pacer would drop.
    private const int UnseenFramesSlept = 3;

    private readonly FramePacer pacer = new();
    private double lastFrame = clock.Seconds;
    private double lastDraw = double.NegativeInfinity;

    public void Run()
    {
        while (!host.QuitRequested)
        {
            window.ReadEvents(host);
            if (Time.TargetFrameRate > 0)
            {
                RunDueFrames(1.0 / Time.TargetFrameRate);
            }
            else
            {
                RunFreeFrame();
            }
        }
    }

    private void RunDueFrames(double step)
    {
        lastFrame = clock.Seconds;
        var due = pacer.TakeDueFrames(lastFrame, step);
        var seen = window.IsSeen;
        if (due == 0)
        {
            var nap = seen ? Math.Clamp(pacer.NextFrameAt - lastFrame, .001, LongestNap) : pacer.NextFrameAt - lastFrame + UnseenFramesSlept * step;
            Thread.Sleep(TimeSpan.FromSeconds(Math.Max(nap, .001)));
        }

        for (; due > 0 && !host.QuitRequested; due--)
        {
            host.RunFrame(step, draw: due == 1 && seen);
        }
    }

    // Start-up awaits many frames, so it is not made to wait for a picture of each.
    private void RunFreeFrame()
    {
        var now = clock.Seconds;
        var draw = now - lastDraw >= FreeDrawInterval && window.IsSeen;
        host.RunFrame(Math.Min(now - lastFrame, LongestFreeFrame), draw);
        lastFrame = now;
        lastDraw = draw ? clock.Seconds : lastDraw;
    }
}
