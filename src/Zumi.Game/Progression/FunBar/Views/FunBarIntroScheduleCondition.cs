using Zumi.Game.Engagement.Onboarding;
using Zumi.Game.Engagement.PopupQueue;

namespace Zumi.Game.Progression.FunBar.Views;

/// <summary>Lets the fun bar be introduced only once, and not before the pet has hatched.</summary>
public sealed class FunBarIntroScheduleCondition : ScheduleCondition
{
    public override bool CanSchedule() =>
        Services.Get<OnBoardingService>().CheckCompleted(OnBoardingService.Intro)
        && !Services.Get<IFunBarService>().FunBarPersistence.IntroPopupShown;
}
