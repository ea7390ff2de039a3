/*
 * Gives foods in return for a rewarded ad. ValidClick only locks the button and starts the video;
 * the foods follow when OnRewardedAdWatched calls GiveItem, while a cancel just unlocks the
 * button.
 */
using Zumi.Game.Presentation.Localizing;

namespace Zumi.Game.Engagement.Offers.Views;

/// <summary>A handful of foods for an ad.</summary>
public sealed class DailyItemRewardAd : DailyItem
{
    public required RewardedAdButton RewardedAdButton { get; init; }
    public required Label DescriptionText { get; init; }

    protected override DailyItemType Id => DailyItemType.RewardedFruit;

    protected override bool CanBeTaken => Services.Get<IAdsService>().HasRewardedVideo();

    protected override void OnCreated()
    {
        base.OnCreated();
        // CanBeTaken depends on a video being ready, so the skin is refreshed when an ad is
        // offered.
        RewardedAdButton.OnRewardedAdOffered += _ => ChangeButtonSkin();
        RewardedAdButton.OnRewardedAdWatched += () => GiveItem();
        RewardedAdButton.OnRewardedAdCancel += () => IsButtonLocked = false;
    }

    protected override void UpdateView() =>
        DescriptionText.Text = $"{ItemConfigs.Count} {Services.Get<ILocalization>().Get("popup_iap_dailyPack02_info")}";

    protected override bool ValidClick()
    {
        if (!CanBeTaken)
        {
            return false;
        }

        IsButtonLocked = true;
        RewardedAdButton.ShowRewardedVideo();
        // True means that the video was asked for, not that the foods were given.
        return true;
    }

    protected override Task PerformFeedback(int packAmount, double previousAmount) => View.PerformItemFeedback(ItemText.Text, packAmount, Sprites);
}
