using Zumi.Game.Engagement.Tutorial;

namespace Zumi.Game.Engagement.PopupQueue;

/// <summary>After the tutorial, queues a popup each time its node is enabled.</summary>
public sealed class SchedulePopupOnEnable : Component
{
    public required string PopupName { get; init; }

    /// <summary>Unless it is set, the one on the same node, if any.</summary>
    public ScheduleCondition? ScheduleCondition { get; init; }

    protected override void OnEnabled()
    {
        if (Services.Get<TutorialWrapper>().IsTutorialOver && (ScheduleCondition ?? Node.Find<ScheduleCondition>())?.CanSchedule() != false)
        {
            Services.Get<PopUpFlowService>().SchedulePopUp(() => Services.Get<IScreenFlowController>().ShowPopupUntilClosed(PopupName));
        }
    }
}
