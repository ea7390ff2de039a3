using Zumi.Game.Pet.Items;

namespace Zumi.Game.Characters.Service;

/// <summary>What each character offers now. It survives restarts until the character clears it or chooses again.</summary>
public interface INPCProductsPersistence
{
    Task Init();

    /// <summary>Reloads the lists from the table, which it leaves as it is.</summary>
    Task Reset();

    void SetSellingProduct(string npcId, List<ItemAmount> itemAmounts);

    void DeleteSellingProduct(string npcId);

    /// <summary>True also for an empty list.</summary>
    bool IsSellingProduct(string npcId);

    /// <summary>An empty list, which is not kept, for a character that sells nothing.</summary>
    List<ItemAmount> GetSellingProduct(string npcId);
}
