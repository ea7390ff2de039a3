namespace Zumi.Game.Progression.LevelUp;

/// <summary>A level that has been reached, and whose coins have not been paid yet.</summary>
[SaveTable]
public sealed class RemainingLevelUpFlowDAO
{
    [PrimaryKey] public int Level { get; set; }
}
