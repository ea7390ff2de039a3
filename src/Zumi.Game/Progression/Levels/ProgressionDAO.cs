namespace Zumi.Game.Progression.Levels;

/// <summary>The stored level, and all the experience ever gained.</summary>
[SaveTable]
public sealed class ProgressionDAO
{
    [PrimaryKey] public string Id { get; set; } = "";
    [RebuiltWhenUnreadable] public int Level { get; set; }
    public double Experience { get; set; }
}
