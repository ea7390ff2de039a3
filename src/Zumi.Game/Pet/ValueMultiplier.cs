namespace Zumi.Game.Pet;

/// <summary>Scales a gain by the product of registered factors, which are read only when one comes or goes.</summary>
public sealed class ValueMultiplier
{
    private readonly HashSet<Func<float>> factors = [];
    private float currentMultiplier = 1;

    public event Action<float>? OnMultiplierChanged;

    public void RegisterMultiplier(Func<float> factor)
    {
        factors.Add(factor);
        Recalculate();
    }

    public void DeregisterMultiplier(Func<float> factor)
    {
        factors.Remove(factor);
        Recalculate();
    }

    public float Apply(float amount) => currentMultiplier * amount;

    /// <summary>Rounds down.</summary>
    public int Apply(int amount) => (int)MathF.Floor(currentMultiplier * amount);

    private void Recalculate()
    {
        currentMultiplier = factors.Aggregate(1f, (product, factor) => product * factor());
        OnMultiplierChanged?.Invoke(currentMultiplier);
    }
}
