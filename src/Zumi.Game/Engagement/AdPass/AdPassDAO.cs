namespace Zumi.Game.Engagement.AdPass;

/// <summary>How far the pass has been collected. Times are Unix seconds, or -1 for never.</summary>
[SaveTable]
public sealed class AdPassDAO
{
    public const string OnlyId = "AdPassId";

    [PrimaryKey]
    public string Id { get; set; } = OnlyId;

    [Column("startTime")]
    public long StartTime { get; set; }

    [Column("lastTimeCollectedFree")]
    public long LastTimeCollectedFree { get; set; } = -1;

    [Column("lastTimeCollectedPremium")]
    public long LastTimeCollectedPremium { get; set; } = -1;

    [Column("freeRewardCollectedTier")]
    public int FreeRewardCollectedTier { get; set; }

    [Column("premiumRewardCollectedTier")]
    public int PremiumRewardCollectedTier { get; set; }
}
