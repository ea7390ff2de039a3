using Zumi.Game.Pet.Items;

namespace Zumi.Game.Progression.Rewards;

/// <summary>What the rewards popup presents, and where its counters start.</summary>
public sealed record RewardsToShow(
    IReadOnlyList<ItemAmount> RewardsList,
    double PreviousCoinAmount,
    double PreviousXpPercentageAmount,
    RewardType RewardType,
    RewardReason? Reason = null);
