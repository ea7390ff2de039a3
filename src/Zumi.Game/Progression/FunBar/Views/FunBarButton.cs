using Zumi.Game.Progression.FunBar.DailyQuests;
using Zumi.Game.Progression.FunBar.FunMode;

namespace Zumi.Game.Progression.FunBar.Views;

/// <summary>Makes its node's button open the quests, or fun mode's popup while that runs.</summary>
public sealed class FunBarButton : Component
{
    public void OpenPopup()
    {
        var flow = Services.Get<IScreenFlowController>();
        if (!flow.IsInTransition)
        {
            flow.PushPopup(Services.Get<IFunBarService>().FunModeHandler.IsFunModeActive ? FunModePopup.Name : FunBarQuestsPopup.Name).Forget();
        }
    }

    protected override void OnCreated() => Node.Get<Button>().Clicked += OpenPopup;
}
