namespace Zumi.Game.Characters.Market;

/// <summary>Which sellers have sold during their present visit.</summary>
public interface IMarketPersistence
{
    Task Init();

    bool HasNPCSoldProduct(string npcId);

    void SetNPCSoldProduct(string npcId, bool alreadySoldProduct);
}
