namespace Zumi.Game.Outside.Activities;

/// <summary>How far a variant of an activity has been unlocked.</summary>
[SaveTable]
public sealed class VariantDAO
{
    [PrimaryKey] public string Id { get; set; } = "";
    public string ActivityId { get; set; } = "";
    public string VariantId { get; set; } = "";
    public long UnlockStartTime { get; set; } = JobTime.None;
    public bool Unlocked { get; set; }
}
