using Zumi.Game.Care.Wardrobe;
using Zumi.Game.Characters.Service;
using Zumi.Game.Pet.Items;

namespace Zumi.Game.Characters.Balloons;

/// <param name="NpcId">Whose offer to picture; empty for none.</param>
public sealed record MarketBalloonArgs(string SpeechText, int Price, string NpcId);

/// <summary>A seller's offer: what it is, in pictures, and a price button that sends a player who is short of coins to find more.</summary>
public sealed class MarketBalloon() : PricedBalloon(BalloonType.Market, "MarketStand", "Market", "MarketOut")
{
    private readonly List<Node> productPictures = [];
    private bool? showsAffordable;

    public required Label BalloonText { get; init; }
    public required Node ProductsGroup { get; init; }

    /// <summary>Makes one product's picture from its icon and amount.</summary>
    public required Func<Sprite?, int, Node> ProductImageTemplate { get; init; }

    public override Task Init(object? args)
    {
        var (text, cost, npcId) = (MarketBalloonArgs)args!;
        BalloonText.Text = text;
        ShowPrice(cost);
        ShowAffordability();

        // The balloon stays enabled between offers, so the last offer's pictures are still here.
        ClearPictures();
        if (npcId.Length > 0)
        {
            foreach (var (itemId, amount, isCustomization) in Services.Get<INPCsService>().Products.ProductsPersistence.GetSellingProduct(npcId))
            {
                var icon = isCustomization ? ZumiCustomization.Current.GetItemIcon(itemId) : Services.Get<Inventory>().GetItemImage(itemId);
                productPictures.Add(ProductsGroup.Add(ProductImageTemplate(icon, amount)));
            }
        }

        return Task.CompletedTask;
    }

    protected override void OnEnabled() => Services.Get<Inventory>().OnCoinsChangeQuantity += ShowAffordability;

    protected override void OnDisabled()
    {
        Services.Get<Inventory>().OnCoinsChangeQuantity -= ShowAffordability;
        ClearPictures();
    }

    /// <summary>Coins change often while they fly in, and the skin only when the price comes within reach or goes out of it.</summary>
    private void ShowAffordability(string itemId = "", double amount = 0)
    {
        if (showsAffordable != IsAffordable)
        {
            showsAffordable = IsAffordable;
            ShowAffordable(IsAffordable);
        }
    }

    private void ClearPictures()
    {
        productPictures.ForEach(picture => picture.Destroy());
        productPictures.Clear();
    }
}
