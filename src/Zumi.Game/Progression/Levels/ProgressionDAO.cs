namespace Zumi.Game.Progression.Levels;

/// <summary>The stored level, and all the experience ever gained. Each is told again from the other where it cannot be read.</summary>
[SaveTable]
public sealed class ProgressionDAO
{
    [PrimaryKey] public string Id { get; set; } = "";
    [RebuiltWhenUnreadable(From = nameof(Experience))] public int Level { get; set; }
    [RebuiltWhenUnreadable(From = nameof(Level))] public double Experience { get; set; }
}
