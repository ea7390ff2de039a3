namespace Zumi.Game.Engagement.PopupQueue;

/// <summary>Decides whether a <see cref="SchedulePopupOnEnable"/> queues its popup.</summary>
public abstract class ScheduleCondition : Component
{
    public abstract bool CanSchedule();
}
