namespace Zumi.Game.Characters.Market;

/// <summary>Ties a seller on screen to the market: its offer holds while it is seen, and a purchase marks it as sold.</summary>
public sealed class MarketNPC : Component
{
    private IMarketService marketService = null!;
    private string npcId = "";

    public required ItemNPC ItemNPC { get; init; }

    /// <summary>Records the sale for this visit, and takes the badge off.</summary>
    public void ItemBought() => marketService.NPCSoldProduct(npcId);

    protected override void OnCreated()
    {
        marketService = Services.Get<IMarketService>();
        var data = ItemNPC.ExternalNpcData;
        npcId = data.SpawnerConfig is not null ? data.NpcId : throw new InvalidOperationException($"The seller {data.NpcId} has no visits to sell in.");
    }

    protected override void OnEnabled() => marketService.LockNpc(npcId);

    protected override void OnDisabled() => marketService.UnlockNpc(npcId);

    // A new visit that waits for the seller to leave the screen would otherwise be lost with the game.
    protected override void OnQuit() => marketService.UnlockNpc(npcId);
}
