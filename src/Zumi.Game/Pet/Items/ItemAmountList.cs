namespace Zumi.Game.Pet.Items;

/// <summary>A prize of several things, as content writes it.</summary>
public sealed class ItemAmountList
{
    public List<ItemAmount> ItemAmounts { get; init; } = [];
}
