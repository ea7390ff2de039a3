using Zumi.Game.Engagement.PopupQueue;
using Zumi.Game.Online.Analytics;
using Zumi.Game.Presentation.Localizing;

namespace Zumi.Game.Engagement.AdPass.Views;

/// <summary>The two collect buttons. No queued popup is shown over it.</summary>
public sealed class AdPassPopup : PopupBase
{
    public const string Name = "AdPassPopup";

    private readonly AdPassService adPass = Services.Get<AdPassService>();
    private readonly PopUpFlowService popUpFlow = Services.Get<PopUpFlowService>();
    private bool wasActive;
    private DateTime shownForDay;

    public required Button FreeButton { get; init; }

    public required RewardedAdButton PremiumButton { get; init; }

    public required Node FreeInfoText { get; init; }

    public required Node PremiumInfoText { get; init; }

    public void CollectReward(bool isPremium)
    {
        adPass.GiveFirstAvailableReward(isPremium);
        UpdateButtons();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        FreeButton.Clicked += () => CollectReward(isPremium: false);
        PremiumButton.OnRewardedAdWatched += () => CollectReward(isPremium: true);
        UpdateButtons();
    }

    protected override void OnEnabled()
    {
        wasActive = popUpFlow.IsActive;
        popUpFlow.SetActive(false);
        Services.Get<AnalyticsService>().AnalyticsAdPassHelper.SendAdPassPopupOpened();
    }

    protected override void OnDisabled() => popUpFlow.SetActive(wasActive);

    // What is unlocked depends on the day, which may change under an open popup, at midnight or when the device's clock is set.
    protected override void OnUpdate()
    {
        if (Time.LocalNow.Date != shownForDay)
        {
            UpdateButtons();
        }
    }

    private void UpdateButtons()
    {
        shownForDay = Time.LocalNow.Date;
        FreeInfoText.Active = !(FreeButton.Node.Active = adPass.IsAnyRewardUnlocked(isPremium: false));
        PremiumInfoText.Active = !(PremiumButton.Node.Active = adPass.IsAnyRewardUnlocked(isPremium: true));
        Tell(FreeInfoText, isPremium: false);
        Tell(PremiumInfoText, isPremium: true);
    }

    // A track that is complete has nothing more tomorrow: a new pass begins in its place.
    private void Tell(Node info, bool isPremium) =>
        info.FindBelow<TextLocalize>(includeInactive: true)!.Key = adPass.IsRewardCollected(AdPassService.LastTier, isPremium) ? "pass_complete" : "pass_tomorrow";
}
