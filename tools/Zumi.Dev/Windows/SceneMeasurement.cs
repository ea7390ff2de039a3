namespace Zumi.Dev.Windows;

/// <summary>
/// What the frames of one benched scene cost. Draw calls and triangles are those of its heaviest frame. Cores, pictures and heap
/// moves are counted for each second of play at the game's frame rate: what the scene costs a player who leaves it on screen.
/// Frame times leave out the frames of screen changes, while the loading screen shows, which are counted apart.
/// </summary>
public sealed record SceneMeasurement(
    string Name, double FrameP50Ms, double FrameP99Ms, double WorstMs, int LoadingFrames, double WorstLoadingMs, double LogicMs, long BytesPerFrame, int DrawCalls, int Triangles,
    double Cores, double PicturesPerSecond, double HeapMovesPerSecond, bool SmoothEdges)
{
    public override string ToString() =>
        $"{Name,-36} p50 {FrameP50Ms,5:0.0} ms  p99 {FrameP99Ms,5:0.0} ms  worst {WorstMs,5:0.0} ms  {Loading}logic {LogicMs:0.00} ms  "
        + $"{BytesPerFrame} B a frame  {DrawCalls} draw calls  {Triangles} triangles  {Cores:0.00} cores  {PicturesPerSecond:0} pictures/s  "
        + $"heap moved {HeapMovesPerSecond:0}/s";

    private string Loading => LoadingFrames == 0 ? "" : $"loading {LoadingFrames} frames, worst {WorstLoadingMs:0.0} ms  ";
}
