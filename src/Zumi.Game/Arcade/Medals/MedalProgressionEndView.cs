using Zumi.Game.Pet.Items;
using Zumi.Game.Progression.Rewards;

namespace Zumi.Game.Arcade.Medals;

/// <summary>
/// Pours a run's score into the medal bar and presents what it passed. The score and its prizes were stored and paid as the run was
/// settled, so that quitting at any moment of the pour neither loses the run's points nor has a prize paid twice.
/// </summary>
public sealed class MedalProgressionEndView : Component
{
    private const int FillBarDelay = 700;
    private const int FillBarAfterCollectDelay = 300;
    private const int BeforeRewardLayerDelay = 300;

    public required MedalsProgressionView MedalsProgressionView { get; init; }

    public required MinigameMedalRewardsLayer MinigameMedalRewardsLayer { get; init; }

    private static MinigameMedals Medals => Services.Get<MinigamesService>().MinigameMedals;

    /// <summary>Completes when the bar has reached the stored total and every medal that it passed has been claimed.</summary>
    /// <param name="fromTotal">The total before the run, as the bar was drawn.</param>
    public async Task StartMedalFlow(MinigameConfig minigame, int fromTotal)
    {
        string id = minigame.MinigameId;
        int finalTotal = Medals.GetMedalViewConfig(id).TotalEarnedScore;
        int shown = fromTotal;
        for (int delay = FillBarDelay; ; delay = FillBarAfterCollectDelay)
        {
            var view = Medals.GetMedalViewConfig(id, shown);
            await MedalsProgressionView.AnimateFillBar(view, finalTotal - shown, delay);
            foreach (var step in Medals.GetAchievedIntermediaryMilestone(id, shown, finalTotal - shown))
            {
                await Present(step.IntermediaryRewards, ArcadePrizes.For("reward_reason_medal_step", minigame));
                MedalsProgressionView.DisableNextGoal();
            }

            if (view.NextMedalReward is null || finalTotal < view.NextMedalScoreMilestone)
            {
                return;
            }

            await Wait.Milliseconds(BeforeRewardLayerDelay).Unless(Lifetime);
            await MinigameMedalRewardsLayer.ShowUntilClaimed(minigame, view);
            await Present(view.NextMedalReward, ArcadePrizes.For("reward_reason_medal", minigame, view.NextMedalVisual!.NameKey));
            shown = view.NextMedalScoreMilestone;
            MedalsProgressionView.UpdateMedals(shown);
        }
    }

    private async Task Present(List<ItemAmount> prize, RewardReason reason)
    {
        await ArcadePrizes.Show(prize, reason: reason);
        Lifetime.ThrowIfCancellationRequested();
    }
}
