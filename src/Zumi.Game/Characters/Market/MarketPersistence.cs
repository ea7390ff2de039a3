/*
 * Keeps a saved flag for each seller id; MarketService sets it on a sale and clears it when a new
 * visit resets the offer, and a row built for a new id starts as unsold.
 */
using Zumi.Game.Outside;

namespace Zumi.Game.Characters.Market;

/// <inheritdoc cref="IMarketPersistence"/>
public sealed class MarketPersistence(IDatabaseProvider databaseProvider) : IMarketPersistence
{
    private readonly SavedRows<MarketNPCDAO> daos = new(row => row.Id, id => new() { Id = id });
    private readonly IDatabaseProvider databaseProvider = databaseProvider;

    public Task Init() => daos.Load(databaseProvider, _ => true);

    public bool HasNPCSoldProduct(string npcId) => daos[npcId].AlreadySoldProduct;

    public void SetNPCSoldProduct(string npcId, bool alreadySoldProduct) => daos.Change(npcId, row => row.AlreadySoldProduct = alreadySoldProduct);
}
