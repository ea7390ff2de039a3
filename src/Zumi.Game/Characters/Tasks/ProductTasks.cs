using Zumi.Game.Characters.Graphs;
using Zumi.Game.Characters.Service;
using Zumi.Game.Progression.Rewards;

namespace Zumi.Game.Characters.Tasks;

/// <summary>A task of a character that has a products list.</summary>
public abstract class ProductTask : ActionTask
{
    protected ExternalNPCProductsConfig ProductsConfig { get; private set; } = null!;

    protected string NpcId { get; private set; } = "";

    protected static INPCProductsService Products => Services.Get<INPCsService>().Products;

    protected override void Bind(ExtraData extraData)
    {
        ProductsConfig = extraData.Get<ExternalNPCProductsConfig>("itemsConfig");
        NpcId = extraData.Get<ExternalNPC>("externalNPC").ExternalNpcData.NpcId;
    }
}

/// <summary>Chooses, by chance, what the seller offers now. With nothing that the pet could have, it offers nothing.</summary>
public sealed class ChooseRandomProductToSell : ProductTask
{
    public override Task DoAction(CancellationToken token)
    {
        if (Products.GetRandomProductIndex(ProductsConfig) is var index and >= 0)
        {
            Products.ProductsPersistence.SetSellingProduct(NpcId, ProductsConfig.ProductsList[index].Items);
        }

        return Task.CompletedTask;
    }
}

public sealed class ClearSellingProduct : ProductTask, IGiftMark
{
    public override Task DoAction(CancellationToken token)
    {
        Products.ProductsPersistence.DeleteSellingProduct(NpcId);
        return Task.CompletedTask;
    }
}

/// <summary>Gives one product, chosen by chance, and shows it; it ends when the rewards close. With nothing to give, it gives nothing.</summary>
public sealed class GiveRandomItem : ProductTask, IGiftTask
{
    public override async Task DoAction(CancellationToken token)
    {
        if (Products.GetRandomProductIndex(ProductsConfig) is var index and >= 0)
        {
            await Services.Get<RewardsService>().RewardPlayer(ProductsConfig.ProductsList[index].Items);
        }
    }
}
