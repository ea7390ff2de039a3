/*
 * Tracks whether an id or kind is marked and drives the badge's animator from that. Enabling
 * subscribes to the badge service and to the views that outrank this one, then checks once; a
 * change in the service, or an outranking view going off, runs CheckNotifications again. The
 * result passes through ManageState, which starts the animation cycle or calls DisableBadge, and
 * OnActivate and OnDeactivate tell lower-ranked views to hide or to check again.
 */
namespace Zumi.Game.Presentation.Badges;

/// <summary>Shows a badge while an id, or with no id anything of a kind, is marked as new.</summary>
public class BadgeNotificationView : Component
{
    private readonly BadgeNotification badges = Services.Get<BadgeNotification>();
    private Routine? cycle;

    public event Action? OnActivate;

    public event Action? OnDeactivate;

    public string Id { get; set; } = "";

    public BadgeType BadgeType { get; init; }

    /// <summary>The node's own animator unless given.</summary>
    public Animator? BadgeAnimator
    {
        get => field ?? Node.Find<Animator>();
        init;
    }

    public float SecondsToWaitInStatic { get; init; } = 5;

    public float SecondsToWaitInAnimation { get; init; } = 2;

    /// <summary>Views that hide this one while they show. They must not form a ring.</summary>
    public BadgeNotificationView[] PrioritiesOverThisBadge { get; init; } = [];

    public bool HasNotification { get; private set; }

    public virtual void CheckNotifications()
    {
        // Stored before ManageState raises its events, because lower-ranked views read
        // HasNotification from their OnDeactivate handler.
        HasNotification = IsMarked(Id) && !Array.Exists(PrioritiesOverThisBadge, view => view.HasNotification);
        ManageState(HasNotification);
    }

    public void ManageState(bool hasNotification)
    {
        if (!hasNotification)
        {
            DisableBadge();
            return;
        }

        // A running cycle is left alone, so repeated checks don't restart its static wait. Without
        // an animator no cycle starts, but OnActivate is still raised.
        if (cycle is not { IsRunning: true } && BadgeAnimator is { } animator)
        {
            cycle = Run(Cycle(animator));
        }

        OnActivate?.Invoke();
    }

    public void DisableBadge()
    {
        // Stopped before "Off" is fired, or the cycle could later fire "Static" and bring the
        // badge back.
        cycle?.Stop();
        if (BadgeAnimator is { } animator)
        {
            Fire(animator, "Off");
        }

        OnDeactivate?.Invoke();
    }

    protected bool IsMarked(string id) => id.Length == 0 ? badges.HasNotification(BadgeType) : badges.HasNotification(id);

    protected override void OnEnabled()
    {
        badges.NotificationBadgeValueChange += OnBadgeChanged;
        foreach (var view in PrioritiesOverThisBadge)
        {
            view.OnActivate += DisableBadge;
            view.OnDeactivate += CheckNotifications;
        }

        CheckNotifications();
    }

    protected override void OnDisabled()
    {
        // Mirrors OnEnabled handler for handler; one left behind would keep driving a disabled
        // badge.
        badges.NotificationBadgeValueChange -= OnBadgeChanged;
        foreach (var view in PrioritiesOverThisBadge)
        {
            view.OnActivate -= DisableBadge;
            view.OnDeactivate -= CheckNotifications;
        }

        DisableBadge();
    }

    /// <summary>Only the last word of a frame counts: a trigger left over from earlier would undo it.</summary>
    private static void Fire(Animator animator, string trigger)
    {
        animator.ResetTrigger("Off");
        animator.ResetTrigger("Static");
        animator.ResetTrigger("Animation");
        animator.SetTrigger(trigger);
    }

    private void OnBadgeChanged(BadgeType kind, string id) => CheckNotifications();

    private IEnumerator<Wait> Cycle(Animator animator)
    {
        var screens = Services.Get<IScreenFlowController>();
        yield return Wait.While(() => screens.IsInTransition);
        // Runs until DisableBadge stops it; with the defaults one round takes 5 + 2 = 7 seconds.
        while (true)
        {
            Fire(animator, "Static");
            yield return Wait.Seconds(SecondsToWaitInStatic);
            Fire(animator, "Animation");
            yield return Wait.Seconds(SecondsToWaitInAnimation);
        }
    }
}
