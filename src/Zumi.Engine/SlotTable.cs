/*
 * Keeps one object per type in an array, at an index that a static counter gives the type for
 * every table.
 */
namespace Zumi.Engine;

/// <summary>One object for each type, found by array index because hot paths ask every frame.</summary>
internal sealed class SlotTable
{
    private static int typeCount;

    private readonly Lock gate = new();
    private object?[] values = new object?[64];

    public T? Find<T>()
        where T : class
    {
        // Set may swap the array meanwhile, so the bounds check and the read share one reference.
        var snapshot = values;
        return Key<T>.Index < snapshot.Length ? (T?)snapshot[Key<T>.Index] : null;
    }

    public void Set<T>(T value)
        where T : class
    {
        lock (gate)
        {
            if (Key<T>.Index >= values.Length)
            {
                // Index 64 is the first that does not fit, and it grows the array to 128.
                Array.Resize(ref values, Key<T>.Index * 2);
            }

            values[Key<T>.Index] = value;
        }
    }

    private static class Key<T>
    {
        public static readonly int Index = Interlocked.Increment(ref typeCount);
    }
}
