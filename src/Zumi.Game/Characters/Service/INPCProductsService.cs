using Zumi.Game.Pet.Items;

namespace Zumi.Game.Characters.Service;

/// <summary>Which of a character's products the pet can have now, one of them by chance, and its price.</summary>
public interface INPCProductsService
{
    INPCProductsPersistence ProductsPersistence { get; }

    Task Init();

    /// <summary>The sum of one of each item, whatever the amounts, less the discount, rounded up.</summary>
    int GetProductPrice(List<ItemAmount> itemAmounts, float discount);

    bool HasProductToSell(ExternalNPCProductsConfig productsConfig);

    /// <summary>Whether the character has chosen an offer of which the pet owns nothing yet: clothes bought since in the wardrobe are not sold again.</summary>
    bool IsOfferStanding(string npcId);

    /// <summary>An index into the list, chosen by weight among the products that the pet can have; -1 when there is none.</summary>
    int GetRandomProductIndex(ExternalNPCProductsConfig productsConfig);
}
