using Zumi.Game.Pet.Items;

namespace Zumi.Game.Pet.Shop.Screens;

/// <summary>One shelf of a shop: its slots, its countdown or, once all is sold, the ad that restocks it.</summary>
public sealed class ShelfView : Component
{
    private readonly ShopStock shopStock = Services.Get<Inventory>().ShopStock;

    public required ItemType ItemType { get; init; }
    public required ShopStockShelfType ShelfType { get; init; }
    public required PurchaseItem[] PurchaseItems { get; init; }
    public required Label Timer { get; init; }
    public required Node CounterGroup { get; init; }
    public required RewardedAdButton RewardedAdButton { get; init; }
    public required Node HeaderGroup { get; init; }

    /// <summary>Shown in place of the header and the goods until the pet's level opens the shelf.</summary>
    public required Node LockedItemsGroup { get; init; }

    /// <summary>The boards that the goods stand on, which a locked shelf has nothing to put on.</summary>
    public IReadOnlyList<Node> Planks { get; init; } = [];

    public void Fill(ItemStorePopup popup)
    {
        var isOpen = shopStock.IsOpen(ItemType, ShelfType);
        (HeaderGroup.Active, LockedItemsGroup.Active) = (isOpen, !isOpen);
        foreach (var plank in Planks)
        {
            plank.Active = isOpen;
        }
        var slots = shopStock.GetStockItems(ItemType, ShelfType);
        for (var index = 0; index < slots.Count; index++)
        {
            PurchaseItems[index].Setup(isOpen ? slots[index] : null, index, popup);
        }

        UpdateAdGroup();
        ShowTime();
    }

    public void UpdateAdGroup()
    {
        var isSoldOut = shopStock.GetStockItems(ItemType, ShelfType).All(slot => slot is { Quantity: <= 0 });
        (RewardedAdButton.Node.Active, CounterGroup.Active) = (isSoldOut, !isSoldOut);
    }

    protected override void OnEnabled()
    {
        RewardedAdButton.OnRewardedAdWatched += Restock;
        Run(CountDown());
    }

    protected override void OnDisabled() => RewardedAdButton.OnRewardedAdWatched -= Restock;

    private void Restock() => shopStock.ShuffleStockItems(ItemType, ShelfType);

    private void ShowTime() => Timer.Text = shopStock.Clocks.GetRemainingTimeString(ItemType, ShelfType);

    private IEnumerator<Wait> CountDown()
    {
        while (true)
        {
            yield return Wait.Seconds(1);
            ShowTime();
        }
    }
}
