using Zumi.Game.Pet.Items;
using Zumi.Game.Progression.Rewards;

namespace Zumi.Game.Arcade.Medals;

/// <summary>
/// Pours a run's score into the medal bar and pays what it passes. The total is stored up to each milestone in the step that pays it, so
/// that quitting can never have a prize paid twice.
/// </summary>
public sealed class MedalProgressionEndView : Component
{
    private const int FillBarDelay = 700;
    private const int FillBarAfterCollectDelay = 300;
    private const int BeforeRewardLayerDelay = 300;

    public required MedalsProgressionView MedalsProgressionView { get; init; }

    public required MinigameMedalRewardsLayer MinigameMedalRewardsLayer { get; init; }

    private static MinigameMedals Medals => Services.Get<MinigamesService>().MinigameMedals;

    /// <summary>Completes when the whole score is stored and every medal that it reached has been claimed.</summary>
    public async Task StartMedalFlow(MinigameConfig minigame, int score)
    {
        string id = minigame.MinigameId;
        int finalTotal = Total() + score;
        for (int delay = FillBarDelay; ; delay = FillBarAfterCollectDelay)
        {
            var view = Medals.GetMedalViewConfig(id);
            await MedalsProgressionView.AnimateFillBar(view, finalTotal - Total(), delay);
            foreach (var step in Medals.GetAchievedIntermediaryMilestone(id, finalTotal - Total()))
            {
                await Reach(step.IntermediaryMilestoneScore, step.IntermediaryRewards, ArcadePrizes.For("reward_reason_medal_step", minigame));
                MedalsProgressionView.DisableNextGoal();
            }

            if (view.NextMedalReward is null || finalTotal < view.NextMedalScoreMilestone)
            {
                Medals.AddEarnedScore(id, finalTotal - Total());
                return;
            }

            await Wait.Milliseconds(BeforeRewardLayerDelay).Unless(Lifetime);
            await MinigameMedalRewardsLayer.ShowUntilClaimed(minigame, view);
            await Reach(
                view.NextMedalScoreMilestone, view.NextMedalReward, ArcadePrizes.For("reward_reason_medal", minigame, view.NextMedalVisual!.NameKey));
            MedalsProgressionView.UpdateMedals();
        }

        int Total() => Medals.GetMedalViewConfig(id).TotalEarnedScore;

        async Task Reach(int milestone, List<ItemAmount> prize, RewardReason reason)
        {
            await Trade.Run(() =>
            {
                Medals.AddEarnedScore(id, milestone - Total());
                return ArcadePrizes.PayAndShow(prize, reason);
            });
            Lifetime.ThrowIfCancellationRequested();
        }
    }
}
