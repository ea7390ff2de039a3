using Zumi.Game.Engagement.PopupQueue;
using Zumi.Game.Progression.Quests;

namespace Zumi.Game.Progression.FunBar.DailyQuests;

/// <summary>Queues the quests' toasts, and plays them one at a time on a screen that has a view for them, between queued popups.</summary>
public sealed class FunBarQuestNotificationScheduler(FunBarQuests quests, ILogger logger)
{
    private const int PollMilliseconds = 100;

    private readonly Queue<ScheduledNotification> scheduledNotifications = new();
    private QuestNotificationView? questNotificationView;

    /// <summary>A toast is playing, or about to.</summary>
    public bool IsShowing { get; private set; }

    /// <summary>The next toast waits for the player to close a popup that leaves it no room.</summary>
    public bool IsWaitingForRoom { get; private set; }

    private static bool IsScreenBusy => Services.Get<PopUpFlowService>().IsFlowRunning || Services.Get<IScreenFlowController>().IsInTransition;

    public void ScheduleQuestView(Quest quest, int oldCounting)
    {
        if (scheduledNotifications.FirstOrDefault(waiting => waiting.Quest == quest) is { } queued)
        {
            queued.FinalCounting = quest.CurrentCounting;
            return;
        }

        scheduledNotifications.Enqueue(new ScheduledNotification(quest, oldCounting));
        ShowUnlessShowing();
    }

    public void RegisterQuestView(QuestNotificationView view)
    {
        questNotificationView = view;
        ShowUnlessShowing();
    }

    /// <summary>The completed quests that were still waiting are paid without their toasts.</summary>
    public void DeregisterQuestView(QuestNotificationView view)
    {
        if (view != questNotificationView)
        {
            logger.LogError("FunBarQuestViewScheduler", "Trying to deregister a quest view that is not registered");
            return;
        }

        questNotificationView = null;

        // These coins may complete a further quest, which joins the queue and is paid in its turn.
        while (scheduledNotifications.TryDequeue(out var notification))
        {
            if (notification.MustGiveRewards)
            {
                quests.FlushRewards(notification.Quest);
            }
        }
    }

    private void ShowUnlessShowing()
    {
        if (!IsShowing)
        {
            ShowNotifications().Forget();
        }
    }

    private async Task ShowNotifications()
    {
        IsShowing = true;
        try
        {
            while (scheduledNotifications.Count > 0 && questNotificationView is not null)
            {
                await Wait.Milliseconds(PollMilliseconds);
                if (IsScreenBusy || questNotificationView is not { } view)
                {
                    continue;
                }

                // A popup that the player has open holds a toast only while it leaves no room for one.
                IsWaitingForRoom = !view.HasRoom;
                if (!IsWaitingForRoom && scheduledNotifications.TryDequeue(out var next) && quests.ActiveQuests.Contains(next.Quest))
                {
                    await view.AnimateIn(next);
                }
            }
        }
        finally
        {
            (IsShowing, IsWaitingForRoom) = (false, false);
        }
    }
}
