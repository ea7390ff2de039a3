namespace Zumi.Game.Pet.Shop;

/// <summary>How many units a slot is stocked with: from the least up to, but not including, the most.</summary>
public sealed record ShelfSlotConfig(int MinItemStock, int MaxItemStock);
