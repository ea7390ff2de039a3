namespace Zumi.Game.Outside.Slots;

/// <summary>How far a slot has been built.</summary>
[SaveTable]
public sealed class WorldSlotDAO
{
    [PrimaryKey] public string Id { get; set; } = "";

    /// <summary>The index of the last level that was built.</summary>
    public int Level { get; set; } = -1;

    public long UpgradeStartTime { get; set; } = JobTime.None;
    public bool SawCurrentLevelView { get; set; } = true;
}
