using Zumi.Game.Arcade.Leaderboards;
using Zumi.Game.Arcade.Medals;
using Zumi.Game.Pet.Items;

namespace Zumi.Game.Arcade;

/// <summary>What all minigames share, so that each has only to name its scores.</summary>
[Config]
public sealed class ArcadeDefaults
{
    public static ArcadeDefaults Shared => Content.Load<ArcadeDefaults>("arcade/defaults");

    public required EnergyChangePerTime[] EnergiesChangePerTime { get; init; }

    /// <summary>From bronze up.</summary>
    public required MedalPrizes[] Medals { get; init; }

    public required AssetRef<NpcConfig>[] Rivals { get; init; }

    /// <summary>From first place down.</summary>
    public required ItemAmountList[] PlaceRewards { get; init; }

    public required ItemAmountList ChallengeRewards { get; init; }

    public MedalMilestones MilestonesFor(int[] scores) =>
        new([.. scores.Select((score, medal) => Medals[medal].Between(medal == 0 ? 0 : scores[medal - 1], score))]);

    /// <param name="Rewards">Paid with the medal.</param>
    /// <param name="Steps">Paid at even distances on the way to it.</param>
    public sealed record MedalPrizes(List<ItemAmount> Rewards, List<ItemAmount>[] Steps)
    {
        public MedalMilestone Between(int from, int to) => new(
            to,
            Rewards,
            [.. Steps.Select((prize, step) => new IntermediaryMilestone(from + ((to - from) * (step + 1) / (Steps.Length + 1)), prize))]);
    }
}
