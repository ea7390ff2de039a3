/*
 * Shows one reward of a tier and picks its animation from the state of the pass, on enabling and
 * after each collection.
 */
namespace Zumi.Game.Engagement.AdPass.Views;

/// <summary>One reward's picture: faint while locked, bobbing when it can be taken.</summary>
public sealed class DailyRewardView : AdPassView
{
    public required int Tier { get; init; }

    public required bool IsPremium { get; init; }

    /// <summary>
    /// GetRewardAmounts gives -1 where no number should show, and the text is then left out.
    /// </summary>
    public static Node SetupView(int rewardTier, bool premium, Sprite? rewardSprite, int rewardAmount) => Kit.Column(
            Kit.Picture(rewardSprite, 92).Named("Icon"),
            rewardAmount > 0 ? Kit.Text($"x{rewardAmount}", 34).Lines(1) : null,
            new UiGroup(),
            new Animator("engagement/pass-reward"),
            new DailyRewardView { Tier = rewardTier, IsPremium = premium })
        .Gap(0).Named("Reward");

    /// <summary>
    /// Collected is tested first: a collected tier is not unlocked either, and would otherwise show
    /// as locked.
    /// </summary>
    protected override void UpdateView(bool skipTransition) => Node.Get<Animator>().SetTrigger(
        Pass.IsRewardCollected(Tier, IsPremium) ? "Collected"
        : !Pass.IsRewardUnlocked(Tier, IsPremium) ? "Locked"
        : skipTransition ? "Unlocked" : "Unlock");
}
