/*
 * Switches the shared popup queue on and off for the screen this component lives on. Enabling it
 * follows context changes and starts a routine that waits for the screen transition to end, then
 * sets the queue from the current context. After that, only a move into or out of a forbidden
 * context changes the queue, and disabling the component switches it off.
 */
using Zumi.Game.Presentation.House;

namespace Zumi.Game.Engagement.PopupQueue;

/// <summary>Lets queued popups show on its screen, once the transition is over and outside the forbidden contexts.</summary>
public sealed class PopUpFlowUnlocker : Component
{
    private Routine? transitionWait;
    private bool isWaitingForTransition = true;
    private bool isAtAForbiddenContext;

    public HouseContextEnum[] ForbiddenContexts { get; init; } = [];

    private static SpaceContextManager Contexts => Services.Get<SpaceContextManager>();

    private static PopUpFlowService Queue => Services.Get<PopUpFlowService>();

    protected override void OnEnabled()
    {
        Contexts.OnChangeContext += FollowContext;
        transitionWait = Run(WaitTransitionAndActivate());
    }

    protected override void OnDisabled()
    {
        Contexts.OnChangeContext -= FollowContext;
        transitionWait?.Stop();
        Queue.SetActive(false);
    }

    private IEnumerator<Wait> WaitTransitionAndActivate()
    {
        yield return Services.Get<IScreenFlowController>().TransitionEnd;
        isAtAForbiddenContext = ForbiddenContexts.Contains(Contexts.CurrentContext);
        isWaitingForTransition = false;
        Queue.SetActive(!isAtAForbiddenContext);
    }

    private void FollowContext(HouseContextEnum context)
    {
        var wasForbidden = isAtAForbiddenContext;
        isAtAForbiddenContext = ForbiddenContexts.Contains(context);
        // Until the first wait is over only the flag is updated, because the routine reads the
        // current context itself when it activates the queue.
        if (isAtAForbiddenContext != wasForbidden && !isWaitingForTransition)
        {
            Queue.SetActive(!isAtAForbiddenContext);
        }
    }
}
