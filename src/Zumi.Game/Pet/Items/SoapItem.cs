namespace Zumi.Game.Pet.Items;

/// <summary>Something to wash with.</summary>
public sealed class SoapItem(SoapConfig config) : Item(config)
{
    /// <summary>About one unit across, standing on its origin.</summary>
    public Model SoapViewPrefab { get; } = config.SoapViewPrefab;
}
