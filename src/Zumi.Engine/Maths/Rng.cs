/*
 * Forwards to the current host's stream, so every draw here advances the same state and the order
 * of calls decides the results.
 */
namespace Zumi.Engine.Maths;

/// <summary>The running host's shared random numbers.</summary>
public static class Rng
{
    public static RandomStream Stream => Host.Current.Random;

    /// <inheritdoc cref="RandomStream.Value"/>
    public static float Value => Stream.Value;

    /// <inheritdoc cref="RandomStream.Range(int, int)"/>
    public static int Range(int min, int max) => Stream.Range(min, max);

    public static float Range(float min, float max) => Stream.Range(min, max);

    /// <summary>
    /// Value stays below 1, so a probability of 1 always succeeds and 0 never does.
    /// </summary>
    public static bool Chance(float probability) => Value < probability;

    public static Vector2 InCircle() => Stream.InCircle();

    public static Vector3 InSphere() => Stream.InSphere();

    public static Vector3 OnSphere() => Stream.OnSphere();

    /// <summary>
    /// The list must not be empty, as Range would then give index 0.
    /// </summary>
    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public static void Shuffle<T>(IList<T> items)
    {
        // Each round fixes one place from the end, drawing from those not yet fixed, itself
        // included, so each order is equally likely.
        for (var last = items.Count - 1; last > 0; last--)
        {
            var other = Range(0, last + 1);
            (items[last], items[other]) = (items[other], items[last]);
        }
    }
}
