using Zumi.Game.Pet.Items;

namespace Zumi.Game.Progression.Unlocks.Cards;

/// <summary>The icon of a food, a soap or a wardrobe item that the next level brings.</summary>
public sealed class NextLevelItemView : ItemView
{
    public required Image ItemImage { get; init; }

    public override void SetupItem(string itemId, bool locked) => ItemImage.Sprite =
        Services.Get<Inventory>().TryGetItem(itemId, out var item) ? item.Sprite : FindUnlock(itemId, UnlockKind.Customization)?.Picture;
}
