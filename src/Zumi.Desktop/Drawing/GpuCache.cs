namespace Zumi.Desktop.Drawing;

/// <summary>Keeps the device's copy of each engine object for as long as it is being drawn, so that nobody has to free one.</summary>
internal sealed class GpuCache<TKey, TCopy>(Func<TKey, TCopy> create, int framesKept)
    where TKey : notnull
    where TCopy : IDisposable
{
    private const int FramesBetweenSweeps = 15;

    private readonly Dictionary<TKey, (TCopy Copy, int LastUsed)> copies = [];
    private int frame;

    public TCopy this[TKey key]
    {
        get
        {
            var copy = copies.TryGetValue(key, out var entry) ? entry.Copy : create(key);
            copies[key] = (copy, frame);
            return copy;
        }
    }

    public bool Holds(TKey key) => copies.ContainsKey(key);

    /// <summary>Keeps another copy in place of the one it held, which is freed.</summary>
    public TCopy Replace(TKey key, TCopy copy)
    {
        if (copies.TryGetValue(key, out var old))
        {
            old.Copy.Dispose();
        }

        copies[key] = (copy, frame);
        return copy;
    }

    /// <summary>Frees every copy at once, for objects that nobody will draw again.</summary>
    public void Clear()
    {
        foreach (var (copy, _) in copies.Values)
        {
            copy.Dispose();
        }

        copies.Clear();
    }

    /// <summary>Tells whether it let any copy go.</summary>
    public bool EndFrame()
    {
        if (++frame % FramesBetweenSweeps != 0)
        {
            return false;
        }

        var count = copies.Count;
        foreach (var (key, entry) in copies)
        {
            if (frame - entry.LastUsed > framesKept)
            {
                entry.Copy.Dispose();
                copies.Remove(key);
            }
        }

        return copies.Count < count;
    }
}
