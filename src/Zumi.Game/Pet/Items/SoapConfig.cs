namespace Zumi.Game.Pet.Items;

/// <summary>A soap as it is authored. Its energies apply at every scratch.</summary>
[Config]
public sealed class SoapConfig : ItemConfig
{
    public required Model SoapViewPrefab { get; init; }

    public override Item CreateItem() => new SoapItem(this);
}
