using Zumi.Game.Engagement.PopupQueue;

namespace Zumi.Game.Progression.FunBar.Views;

/// <summary>Lets the fun bar be introduced only once.</summary>
public sealed class FunBarIntroScheduleCondition : ScheduleCondition
{
    public override bool CanSchedule() => !Services.Get<IFunBarService>().FunBarPersistence.IntroPopupShown;
}
