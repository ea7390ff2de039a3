using Zumi.Game.Characters.Graphs;
using Zumi.Game.Characters.Market;
using Zumi.Game.Characters.Service;

namespace Zumi.Game.Characters.Tasks;

/// <summary>Whether the seller has sold during this visit.</summary>
public sealed class HasAlreadySoldProduct : CharacterCondition
{
    protected override bool Holds => Services.Get<IMarketService>().Persistence.HasNPCSoldProduct(NpcId);
}

/// <summary>Whether anything on the seller's list is for the pet now.</summary>
[GraphInputs("itemsConfig")]
public sealed class HasProductToSell : CharacterCondition
{
    protected override bool Holds => Services.Get<INPCsService>().Products.HasProductToSell(Data.Get<ExternalNPCProductsConfig>("itemsConfig"));
}

/// <summary>Whether the seller has chosen an offer that the pet can still have; one bought meanwhile in the wardrobe makes it choose again.</summary>
public sealed class IsSellingProduct : CharacterCondition
{
    protected override bool Holds => Services.Get<INPCsService>().Products.IsOfferStanding(NpcId);
}
