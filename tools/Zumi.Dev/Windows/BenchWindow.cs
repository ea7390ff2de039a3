using System.Diagnostics;
using Zumi.Desktop.Windowing;

namespace Zumi.Dev.Windows;

/// <summary>Draws and times every frame of the stretches that journeys mark for the bench.</summary>
public sealed class BenchWindow(GameWindow window) : IPlayerWindow
{
    private List<FrameCost>? costs;
    private double drawMs;

    public List<SceneMeasurement> Scenes { get; } = [];

    public void Attach(Host host)
    {
        window.Attach(host);
        var draw = host.Draw!;
        host.Draw = () =>
        {
            var start = Stopwatch.GetTimestamp();
            draw();
            drawMs = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        };
    }

    public void Shot(Player player, string name)
    {
    }

    public void Bench(Player player, string name, Action play)
    {
        // A player's first sight of a scene, when its pictures are uploaded, falls within its loading.
        player.Host.Draw!();
        var measured = costs = [];
        try
        {
            play();
        }
        finally
        {
            costs = null;
        }

        if (measured.Count > 0)
        {
            Scenes.Add(Summarise($"{player.Area}/{name}", measured));
            Console.WriteLine(window.SmoothsEdges ? $"{Scenes[^1]}" : $"{Scenes[^1]}  (too slow for smooth edges)");
        }
    }

    public void RunFrame(Host host, double seconds)
    {
        var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        host.RunFrame(seconds, draw: costs is not null);
        if (costs is not null)
        {
            var frameMs = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            var bytes = GC.GetAllocatedBytesForCurrentThread() - allocated;
            var frame = Host.Get<Graphics>().Latest;
            costs.Add(new FrameCost(frameMs, frameMs - drawMs, bytes, frame.Commands.Length, frame.Triangles));
        }
    }

    private static SceneMeasurement Summarise(string name, List<FrameCost> frames)
    {
        var times = frames.Select(frame => Math.Round(frame.FrameMs, 2)).Order().ToArray();
        return new SceneMeasurement(
            name,
            times[times.Length / 2],
            times[(times.Length - 1) * 99 / 100],
            times[^1],
            Math.Round(frames.Average(frame => frame.LogicMs), 3),
            (long)frames.Average(frame => frame.Bytes),
            frames.Max(frame => frame.DrawCalls),
            frames.Max(frame => frame.Triangles));
    }

    private readonly record struct FrameCost(double FrameMs, double LogicMs, long Bytes, int DrawCalls, int Triangles);
}
