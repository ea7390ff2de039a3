using Zumi.Game.Characters.Graphs.Stored;

namespace Zumi.Game.Characters.Graphs;

/// <summary>A runnable graph with tasks of its own. Await one run before starting the next.</summary>
public sealed class BehaviourGraph(GraphContainer graphContainer, ExtraData extraData)
{
    private readonly List<BehaviorNode> behaviourNodes = GraphContainer.FromGraphContainer(graphContainer, extraData);
    private CancellationTokenSource? cancellationTokenSource;

    /// <summary>Unknown during a run, and after one that threw.</summary>
    public GraphFinishStatus FinishStatus { get; private set; }

    /// <summary>Walks from the first stored node until a port leads nowhere, or the run is cancelled.</summary>
    public async Task<GraphFinishStatus> Run()
    {
        FinishStatus = GraphFinishStatus.Unknown;
        var token = (cancellationTokenSource = new CancellationTokenSource()).Token;
        var current = behaviourNodes[0];
        try
        {
            var (frame, stepsInFrame) = (Time.Frame, 0);
            while (await current.Execute(token) && !token.IsCancellationRequested)
            {
                (frame, stepsInFrame) = (Time.Frame, frame == Time.Frame ? stepsInFrame + 1 : 0);
                if (stepsInFrame > behaviourNodes.Count)
                {
                    // A ring of tasks that never wait would otherwise hold the frame for ever.
                    await Wait.NextFrame.Unless(token);
                }

                current = current.Next!;
            }

            token.ThrowIfCancellationRequested();
            FinishStatus = GraphFinishStatus.Succeeded;
        }
        catch (OperationCanceledException)
        {
            FinishStatus = GraphFinishStatus.Canceled;
            current.OnCancel();
        }

        cancellationTokenSource = null;
        return FinishStatus;
    }

    /// <summary>Takes effect when the waiting task next looks.</summary>
    public void Cancel() => cancellationTokenSource?.Cancel();
}
