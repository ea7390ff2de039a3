namespace Zumi.Game.Online.Analytics.Delivery;

/// <summary>Holds calls back, in order, until a back end is ready. One that never is keeps only so many.</summary>
internal sealed class ReadinessGate
{
    private const int MaxWaiting = 1000;

    private readonly Queue<Action> waiting = new();
    private bool isOpen;

    public void Pass(Action call)
    {
        if (isOpen)
        {
            Log.Guard(call);
        }
        else if (waiting.Count < MaxWaiting)
        {
            waiting.Enqueue(call);
        }
    }

    public void Open()
    {
        isOpen = true;
        while (waiting.TryDequeue(out var call))
        {
            Log.Guard(call);
        }
    }
}
