/*
 * Holds values and effects in two tables keyed by name and brings them together when a change is
 * notified. NotifyFeedback sets the real value, then lets the named effect move the displayed one,
 * or settles it at once if no such effect is registered. Queued changes wait as closures that a
 * single RunQueue loop takes in order, each coming back through NotifyFeedback unqueued.
 */
namespace Zumi.Game.Presentation.Feedback;

/// <inheritdoc cref="IFeedbackTrigger"/>
public sealed class FeedbackTrigger : IFeedbackTrigger
{
    private const int DelayBetweenFeedback = 1000;

    private readonly Dictionary<string, FeedbackValue> values = [];
    private readonly Dictionary<string, IFeedbackEffect> effects = [];
    private readonly Queue<Action> pending = new();
    private bool isQueueRunning;

    public void RegisterFeedbackValue(string valueId, double value) => values[valueId] = new FeedbackValue(value);

    public void UnregisterFeedbackValue(string valueId) => values.Remove(valueId);

    public FeedbackValue? GetFeedbackValue(string valueId)
    {
        if (!values.TryGetValue(valueId, out var value))
        {
            // The caller still gets null; NotifyFeedback then drops the change.
            Log.Warning("[FeedbackTrigger] Trying to access uninitialized value: " + valueId);
        }

        return value;
    }

    public async Task<FeedbackValue> GetFeedbackValueAsync(string valueId)
    {
        await Wait.Until(() => values.ContainsKey(valueId));
        return values[valueId];
    }

    public void RegisterFeedbackEffect(string effectId, IFeedbackEffect effect) => effects.Add(effectId, effect);

    public void UnregisterFeedbackEffect(string effectId) => effects.Remove(effectId);

    public void NotifyFeedback(string? effectId, string valueId, double value, ParticleQuantityTypeEnum numberType, bool queue = false)
    {
        if (queue)
        {
            QueueFeedback(effectId, valueId, () => value, numberType);
        }
        else if (!string.IsNullOrWhiteSpace(valueId) && GetFeedbackValue(valueId) is { } target)
        {
            // Set before the effect runs, since effects work from the real value and its distance
            // to the displayed one.
            target.RealValue = value;
            if (effectId is not null && effects.TryGetValue(effectId, out var effect))
            {
                effect.PerformFeedback(target, numberType);
            }
            else
            {
                target.Settle();
            }
        }
    }

    public void QueueFeedback(string? effectId, string valueId, Func<double> value, ParticleQuantityTypeEnum numberType)
    {
        // The delegate is called only when the entry is taken out, so the number is the one
        // current at that moment.
        pending.Enqueue(() => NotifyFeedback(effectId, valueId, value(), numberType));
        if (!isQueueRunning)
        {
            RunQueue().Forget();
        }
    }

    private async Task RunQueue()
    {
        isQueueRunning = true;
        while (pending.TryDequeue(out var notification))
        {
            Log.Guard(notification);
            // Also follows the last entry while the flag is still set, so a change queued 300 ms
            // after it waits the remaining 700 ms.
            await Wait.Milliseconds(DelayBetweenFeedback);
        }

        isQueueRunning = false;
    }
}
