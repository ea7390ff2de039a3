using Zumi.Game.Characters.Balloons;
using Zumi.Game.Characters.Graphs;
using Zumi.Game.Characters.Market;
using Zumi.Game.Characters.Service;
using Zumi.Game.Pet.Items;

namespace Zumi.Game.Characters.Tasks;

/// <summary>Offers what the seller has chosen, at its discount, and waits until the player has bought it and seen it.</summary>
public sealed class ShowProductPurchaseBalloonAndWaitForPurchase : BalloonTask
{
    [Stored]
    public string TextKey { get; set; } = "";

    [Stored]
    public float Discount { get; set; }

    public override Task DoAction(CancellationToken token)
    {
        var npcId = Character.ExternalNpcData.NpcId;
        var products = Services.Get<INPCsService>().Products;
        var itemAmounts = products.ProductsPersistence.GetSellingProduct(npcId);
        if (itemAmounts.Count == 0)
        {
            Log.Warning("Could not find the selling product");
            return Task.CompletedTask;
        }

        var (inventory, price, productPurchased, canExitNode) = (Services.Get<Inventory>(), products.GetProductPrice(itemAmounts, Discount), false, false);
        BeginReport();
        Balloons.ChangeBalloon(BalloonType.Market, new MarketBalloonArgs(Text(TextKey), price, npcId));
        var balloon = Balloons.GetBalloon<MarketBalloon>();
        balloon.OnPurchased += OnProductPurchased;
        return AwaitAnswer(
            BalloonType.Market, () => canExitNode, CanPay, () => balloon.OnPurchased -= OnProductPurchased, token);

        bool CanPay() => inventory.GetCoins() >= price;

        void OnProductPurchased()
        {
            if (!productPurchased)
            {
                ReportInteraction(BalloonType.Market, interacted: true, CanPay());
                productPurchased = true;
                Pay().Forget();
            }
        }

        // Runs to its end even when the run is cancelled meanwhile: the player has paid.
        async Task Pay()
        {
            // The sale is recorded with the payment and the goods, so that a quit while the rewards show cannot offer the paid product again.
            Sfx.Play("market_bought");
            await Services.Get<IMarketService>().Sell(npcId, itemAmounts, price, marksSale: Character.Node.Find<MarketNPC>() is not null);
            canExitNode = true;
        }
    }
}
