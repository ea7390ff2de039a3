namespace Zumi.Game.Characters.Market;

/// <summary>Whether a seller has sold its offer during its present visit.</summary>
[SaveTable]
public sealed class MarketNPCDAO
{
    [PrimaryKey] public string Id { get; set; } = "";
    public bool AlreadySoldProduct { get; set; }
}
