namespace Zumi.Game.Pet.Items;

/// <summary>The picture of a currency.</summary>
[Config]
public sealed class CreditConfig
{
    public required string CreditId { get; init; }
    public required Sprite Sprite { get; init; }
}
