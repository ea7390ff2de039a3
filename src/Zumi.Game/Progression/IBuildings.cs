namespace Zumi.Game.Progression;

/// <summary>What quests need to know of the world outside. Without one registered, nothing counts as built.</summary>
public interface IBuildings
{
    bool IsBuilt(string slotId);
}
