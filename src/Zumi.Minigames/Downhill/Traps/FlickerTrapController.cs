namespace Zumi.Minigames.Downhill.Traps;

/// <summary>Shows one of its frames at a time, for as long as the trap is out: flames and frost round and round, goo back and forth.</summary>
public sealed class FlickerTrapController : Component
{
    public required IReadOnlyList<Node> Meshs { get; init; }

    public float Delay { get; init; } = .2f;

    /// <summary>Runs to the last frame and back again, each end shown twice, in place of starting again at the first.</summary>
    public bool PingPong { get; init; }

    /// <summary>Whether to hold the first frame back for one delay.</summary>
    public bool WaitsFirst { get; init; } = true;

    protected override void OnEnabled()
    {
        Show(0);
        Run(Flicker());
    }

    private IEnumerator<Wait> Flicker()
    {
        if (WaitsFirst)
        {
            yield return Wait.Seconds(Delay);
        }

        while (true)
        {
            for (var frame = 0; frame < Meshs.Count; frame++)
            {
                Show(frame);
                yield return Wait.Seconds(Delay);
            }

            for (var frame = Meshs.Count - 1; PingPong && frame >= 0; frame--)
            {
                Show(frame);
                yield return Wait.Seconds(Delay);
            }
        }
    }

    private void Show(int frame)
    {
        for (var each = 0; each < Meshs.Count; each++)
        {
            Meshs[each].Active = each == frame;
        }
    }
}
