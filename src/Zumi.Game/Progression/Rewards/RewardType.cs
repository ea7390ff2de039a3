namespace Zumi.Game.Progression.Rewards;

/// <summary>The pattern behind the rewards popup.</summary>
public enum RewardType
{
    None = 0,
    Generic = 1,
    Ranking = 2,
}
