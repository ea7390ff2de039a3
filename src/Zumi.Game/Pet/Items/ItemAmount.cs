namespace Zumi.Game.Pet.Items;

/// <summary>So many of an item, of coins or of experience, or a wardrobe item. Equality ignores <see cref="IsCustomization"/>.</summary>
public readonly record struct ItemAmount(string ItemId, int Amount, bool IsCustomization = false)
{
    public bool Equals(ItemAmount other) => ItemId == other.ItemId && Amount == other.Amount;

    public override int GetHashCode() => HashCode.Combine(ItemId, Amount);
}
