using Zumi.Game.Engagement.PopupQueue;
using Zumi.Game.Pet.Items;
using Zumi.Game.Presentation.Animations;
using Zumi.Game.Progression.Quests;
using Zumi.Game.Progression.Rewards;

namespace Zumi.Game.Progression.FunBar.DailyQuests;

/// <summary>The toast that slides in when a quest advances, and pays the quest when it is complete.</summary>
public sealed class QuestNotificationView : Component
{
    private const float LingerSeconds = 1.5f;

    private readonly IFunBarService funBar = Services.Get<IFunBarService>();
    private ScheduledNotification? unsettled;
    private PopupQueuePause? pause;

    public required QuestView View { get; init; }
    public required TweenAnimationController Slide { get; init; }

    public required ToastPlace Place { get; init; }

    /// <summary>Whether a toast could lie clear of the popups that are open now.</summary>
    public bool HasRoom => Place.HasRoom;

    private FunBarQuests Quests => funBar.FunBarQuests;

    /// <summary>Over when the toast has gone, or has been cut short.</summary>
    public Wait AnimateIn(ScheduledNotification notification) => Wait.For(Run(Toast(notification)));

    protected override void OnEnabled() => Quests.NotificationScheduler.RegisterQuestView(this);

    protected override void OnDisabled()
    {
        StopRoutines();
        if (unsettled is not null)
        {
            Quests.FlushRewards(unsettled.Quest);
            unsettled = null;
        }

        Quests.NotificationScheduler.DeregisterQuestView(this);
        ResumePopups();
    }

    private IEnumerator<Wait> Toast(ScheduledNotification notification)
    {
        unsettled = notification.MustGiveRewards ? notification : null;
        pause = new PopupQueuePause();
        View.Initialize(notification.Quest, notification.InitialCounting, notification.FinalCounting);
        Place.Settle();
        Slide.DoAnimation(animateIn: false, skipAnim: true);
        Slide.DoAnimation(animateIn: true);
        yield return Wait.Until(() => View.IsLive);

        yield return Wait.For(View.TriggerEnterAnimationAndWait());
        yield return Wait.For(View.AnimateBarAndWait());
        if (notification.MustGiveRewards)
        {
            yield return Wait.For(View.TriggerCompleteAnimationAndWait());
        }

        yield return Wait.Seconds(LingerSeconds);
        Slide.DoAnimation(animateIn: false);
        yield return Wait.While(() => View.IsLive);

        // The toast has gone before its coins are shown, so it never lies over the reward's ribbon; the reward names the quest.
        if (notification.MustGiveRewards)
        {
            yield return Wait.For(Pay(notification.Quest));
        }

        ResumePopups();
    }

    private IEnumerator<Wait> Pay(Quest quest)
    {
        // If the screen is changing, this view is about to go, and the popup must not follow the player.
        yield return Services.Get<IScreenFlowController>().TransitionEnd;
        if (Trade.Run(() => Quests.TryClaimCoins(quest) ? Services.Get<RewardsService>().RewardPlayer([new(Inventory.SoftCurrencyId, quest.CoinReward)], reason: FunBarQuests.QuestReason(quest)) : null)
            is { } shown)
        {
            shown.Forget();
            yield return Wait.Until(() => shown.IsCompleted);
        }

        unsettled = null;
        if (Quests.ActiveQuests.Contains(quest))
        {
            funBar.AddFun(1);
        }
    }

    private void ResumePopups()
    {
        pause?.Dispose();
        pause = null;
    }
}
