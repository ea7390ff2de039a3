namespace Zumi.Minigames.BilliardGolf;

/// <summary>Keeps a random few of a group of objects, so that the garden looks a little different on each visit.</summary>
public sealed class RandomObjectPicker : Component
{
    public required IReadOnlyList<Node> Objects { get; init; }

    public required int QuantityToEnable { get; init; }

    protected override void OnCreated()
    {
        foreach (var dropped in Objects.OrderBy(_ => Rng.Value).Skip(QuantityToEnable))
        {
            dropped.Active = false;
        }
    }
}
