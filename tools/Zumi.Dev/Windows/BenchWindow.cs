using System.Diagnostics;
using Zumi.Desktop.Windowing;

namespace Zumi.Dev.Windows;

/// <summary>Draws and times every frame of the stretches that journeys mark for the bench.</summary>
public sealed class BenchWindow(GameWindow window) : IPlayerWindow
{
    private List<FrameCost>? costs;
    private double drawMs;
    private nint heapTop;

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
        var (processor, pictures) = (ProcessCost.ProcessorTime, window.Pictures.Drawn);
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
            // Frames are run back to back, so what a second of play costs is what the process spent on a second's frames.
            var seconds = measured.Count * Player.FrameSeconds;
            var idle = new IdleCost(
                Math.Round((ProcessCost.ProcessorTime - processor).TotalSeconds / seconds, 2),
                Math.Round((window.Pictures.Drawn - pictures) / seconds, 1),
                Math.Round(measured.Count(frame => frame.MovedHeapTop) / seconds, 1));
            Scenes.Add(Summarise($"{player.Area}/{name}", measured, idle));
            Console.WriteLine(Scenes[^1]);
        }
    }

    public void RunFrame(Host host, double seconds)
    {
        var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        drawMs = 0;
        var wasLoading = IsLoading();
        host.RunFrame(seconds, draw: costs is not null);
        if (costs is not null)
        {
            var frameMs = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            var bytes = GC.GetAllocatedBytesForCurrentThread() - allocated;
            var frame = Host.Get<Graphics>().Latest;
            var top = ProcessCost.HeapTop();
            costs.Add(new FrameCost(frameMs, frameMs - drawMs, bytes, frame.Commands.Length, frame.Triangles, top != heapTop, wasLoading || IsLoading()));
            heapTop = top;
        }
    }

    // A screen change shows the loading screen from the frame that asks for it to the one that takes it away; the budgets for
    // frames hold outside it.
    private static bool IsLoading() => Services.TryGet<IScreenFlowController>(out var flow) && flow.IsInTransition;

    private SceneMeasurement Summarise(string name, List<FrameCost> frames, IdleCost idle)
    {
        var times = frames.Where(frame => !frame.IsLoading).Select(frame => Math.Round(frame.FrameMs, 2)).Order().DefaultIfEmpty(0).ToArray();
        var loading = frames.Where(frame => frame.IsLoading).Select(frame => Math.Round(frame.FrameMs, 2)).ToArray();
        return new SceneMeasurement(
            name,
            times[times.Length / 2],
            times[(times.Length - 1) * 99 / 100],
            times[^1],
            loading.Length,
            loading.DefaultIfEmpty(0).Max(),
            Math.Round(frames.Average(frame => frame.LogicMs), 3),
            (long)frames.Average(frame => frame.Bytes),
            frames.Max(frame => frame.DrawCalls),
            frames.Max(frame => frame.Triangles),
            idle.Cores,
            idle.PicturesPerSecond,
            idle.HeapMovesPerSecond,
            window.SmoothsEdges);
    }

    private readonly record struct FrameCost(double FrameMs, double LogicMs, long Bytes, int DrawCalls, int Triangles, bool MovedHeapTop, bool IsLoading);

    private readonly record struct IdleCost(double Cores, double PicturesPerSecond, double HeapMovesPerSecond);
}
