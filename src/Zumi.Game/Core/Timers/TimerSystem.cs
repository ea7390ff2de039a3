/*
 * Keeps repeating timers by id and drives them from one persistent node, whose update event runs
 * Tick. Each pass copies the entries into a reused list, last position first, then ticks those
 * still registered. Removing the last timer destroys the node, and the next AddTimerEntry builds
 * another.
 */
namespace Zumi.Game.Core.Timers;

/// <summary>Ticks every frame timer, newest first, from one node that exists only while there are timers.</summary>
public sealed class TimerSystem : ITimerSystem
{
    private readonly OrderedDictionary<string, TimerEntry> timerEntries = [];
    private readonly List<TimerEntry> pass = [];
    private Node? masterTimer;

    public TimerSystem() => masterTimer = CreateMasterTimer();

    public TimerEntry AddTimerEntry(string id, float delay, float remainingTime = 0)
    {
        masterTimer ??= CreateMasterTimer();
        // An id already in use gets a new entry in the same position, and subscribers of the old
        // TimerEntry are not carried over.
        return timerEntries[id] = new TimerEntry(id, delay, remainingTime);
    }

    public void RemoveTimerEntry(string id)
    {
        timerEntries.Remove(id);
        if (timerEntries.Count == 0)
        {
            Reset();
        }
    }

    public TimerEntry? GetTimerEntry(string id) => timerEntries.TryGetValue(id, out var entry) ? entry : null;

    public void Reset()
    {
        timerEntries.Clear();
        masterTimer?.Destroy();
        masterTimer = null;
    }

    private Node CreateMasterTimer()
    {
        var timer = new GlobalTimer();
        timer.Updated += Tick;
        return Stage.Persist(new Node("GlobalTimerObject", timer));
    }

    // Subscribers add and remove entries as they tick, so the pass walks a copy.
    private void Tick(float frameTime)
    {
        pass.Clear();
        for (var i = timerEntries.Count - 1; i >= 0; i--)
        {
            pass.Add(timerEntries.GetAt(i).Value);
        }

        foreach (var entry in pass)
        {
            // An entry removed or replaced earlier in this pass no longer matches, so it is
            // skipped; one added now waits for the next pass.
            if (GetTimerEntry(entry.TimerId) == entry)
            {
                entry.Tick(frameTime);
            }
        }
    }
}
