namespace Zumi.Game.Engagement.AdPass;

[Config]
public sealed class AdPassConfig
{
    /// <summary>Added to the last premium tier when that holds something to wear.</summary>
    public required List<AdPassItemAmount> CustomizationSwapRewards { get; init; }

    public required Dictionary<RewardTypesEnum, Sprite> RewardsTypeSprites { get; init; }
}
