namespace Zumi.Minigames.Downhill.Traps;

/// <summary>Runs the thorns of a thorn trap, each on its own cycle, from the moment that the trap is out.</summary>
public sealed class ThornTrapController : Component
{
    public required IReadOnlyList<Thorn> Thorns { get; init; }

    protected override void OnEnabled()
    {
        foreach (var thorn in Thorns)
        {
            thorn.Reset();
            Run(thorn.Cycle());
        }
    }
}
