using Zumi.Game.Pet.Items;

namespace Zumi.Game.Arcade.Medals;

/// <summary>The ladder of one minigame's medals, from the lowest score up.</summary>
public sealed record MedalMilestones(MedalMilestone[] Milestones);

/// <summary>A medal: the total score that earns it, its prize, and the smaller prizes on the way to it.</summary>
public sealed record MedalMilestone(int ScoreMilestone, List<ItemAmount> Rewards, IntermediaryMilestone[] IntermediaryMilestones);

public sealed record IntermediaryMilestone(int IntermediaryMilestoneScore, List<ItemAmount> IntermediaryRewards);
