using Zumi.Game.Pet.Items;

namespace Zumi.Game.Characters.Market;

/// <summary>
/// The sellers' trade: one sale a visit, a fresh offer with each new visit, and a badge while a seller is there with something to sell.
/// A seller's offer never changes while it is on screen.
/// </summary>
public interface IMarketService
{
    IMarketPersistence Persistence { get; }

    Task Init();

    /// <summary>The seller is on screen: a new visit waits to reset it.</summary>
    void LockNpc(string npcId);

    void UnlockNpc(string npcId);

    void NPCSoldProduct(string npcId);

    /// <summary>
    /// Takes the price and gives the items, with the mark that the seller has sold for this visit when <paramref name="marksSale"/>, in
    /// one trade; completes when the rewards have been shown.
    /// </summary>
    Task Sell(string npcId, List<ItemAmount> items, int price, bool marksSale);
}
