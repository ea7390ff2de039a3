using Zumi.Game.Engagement.Onboarding;
using Zumi.Game.Engagement.PopupQueue;
using Zumi.Game.Online.Configuration;

namespace Zumi.Game.Engagement.AdPass.Views;

/// <summary>The pass opens by itself on the first screen of a visit, when there is something to collect.</summary>
public sealed class AdPassScheduleCondition : ScheduleCondition
{
    public override bool CanSchedule() =>
        Services.Get<OnBoardingService>().CheckCompleted(OnBoardingService.Intro)
        && Services.Get<AdPassService>().IsAnyRewardUnlocked()
        && Services.Get<IScreenFlowController>().GetScreenConfigsHistory().Count <= 1
        && Services.Get<ABTestsService>().AdPassOpenTest.ShouldAutoOpenPopup();
}
