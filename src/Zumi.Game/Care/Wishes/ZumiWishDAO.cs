/*
 * Row of the save table that carries a wish as its item's id, from which ZumiWishPersistence finds
 * the item again.
 */
using Zumi.Game.Pet.Items;

namespace Zumi.Game.Care.Wishes;

/// <summary>The stored wish of one item type.</summary>
[SaveTable]
public sealed class ZumiWishDAO
{
    [PrimaryKey]
    public int Id { get; set; }

    public string? ItemId { get; set; }

    public ItemType ItemType { get; set; }

    public override string ToString() => $"Id: {Id} | ItemId: {ItemId} | ItemType: {ItemType}";
}
