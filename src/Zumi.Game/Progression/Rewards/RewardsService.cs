using Zumi.Game.Care.Wardrobe;
using Zumi.Game.Engagement.PopupQueue;
using Zumi.Game.Pet.Items;
using Zumi.Game.Progression.Levels;

namespace Zumi.Game.Progression.Rewards;

/// <summary>The one giver of rewards: pays coins, experience, items and wardrobe items, and shows them.</summary>
public sealed class RewardsService(Inventory inventory, ExperienceProgression experienceProgression, IScreenFlowController screenFlowController)
{
    public const string RewardsPopupName = "RewardsPopup";

    private bool applyCoinsMultiplier;
    private bool applyXpMultiplier;

    public bool RewardsPopupActive { get; set; }

    /// <summary>The rewards of the latest call.</summary>
    public RewardsToShow Latest { get; private set; } = new([], 0, 0, RewardType.None);

    /// <summary>Pays at once, and completes when the popup has closed. While one is open already, this one follows it.</summary>
    /// <param name="rewards">Besides items and wardrobe items, "coins" and "xp".</param>
    /// <param name="doRewardFlow">Whether to show the popup.</param>
    /// <param name="giveRewards">False for a caller that pays by itself.</param>
    /// <param name="applyCoinsMultiplier">Whether the coins that are paid are multiplied; the popup shows them as listed.</param>
    /// <param name="applyXpMultiplier">The same for experience.</param>
    /// <param name="type">The pattern behind the popup.</param>
    /// <param name="previousCoinAmount">Where the popup's counter starts; below zero, at the present balance.</param>
    /// <param name="reason">What the popup says the rewards are for.</param>
    public async Task RewardPlayer(
        IReadOnlyList<ItemAmount> rewards,
        bool doRewardFlow = true,
        bool giveRewards = true,
        bool applyCoinsMultiplier = true,
        bool applyXpMultiplier = true,
        RewardType type = RewardType.None,
        double previousCoinAmount = -1,
        RewardReason? reason = null)
    {
        using var pause = new PopupQueuePause();
        var coinsBefore = previousCoinAmount < 0 ? inventory.GetCoins() : previousCoinAmount;
        var shown = Latest = new RewardsToShow(rewards, coinsBefore, experienceProgression.GetExperiencePercentage(), type, reason);
        (this.applyCoinsMultiplier, this.applyXpMultiplier) = (applyCoinsMultiplier, applyXpMultiplier);
        if (giveRewards)
        {
            GiveRewards();
        }

        if (doRewardFlow)
        {
            // Rewards given while another popup shows its own wait their turn, so that none is paid unseen.
            await Wait.While(() => RewardsPopupActive);
            Latest = shown;
            await ShowPopup();
        }
    }

    /// <summary>Pays the rewards of the latest call.</summary>
    public void GiveRewards() => Trade.Run(() =>
    {
        foreach (var (id, amount, isCustomization) in Latest.RewardsList)
        {
            if (id == Inventory.SoftCurrencyId)
            {
                inventory.AddCoins(amount, null, applyCoinsMultiplier);
            }
            else if (id == Inventory.ExperienceId)
            {
                experienceProgression.AddExperience(amount, null, applyXpMultiplier);
            }
            else if (isCustomization)
            {
                ZumiCustomization.Current.UnlockItem(id);
            }
            else
            {
                inventory.AddItem(id, amount);
            }
        }
    });

    /// <summary>The flag is cleared however the popup goes, and before the caller goes on to the next payout.</summary>
    private async Task ShowPopup()
    {
        RewardsPopupActive = true;
        try
        {
            await screenFlowController.TransitionEnd;
            await screenFlowController.PushPopup(RewardsPopupName);
            await screenFlowController.Gone(RewardsPopupName);
        }
        finally
        {
            RewardsPopupActive = false;
        }
    }
}
