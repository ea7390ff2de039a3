/*
 * Holds what the one-time hints do once TryAction finds their step not yet completed. An animated
 * hint registers with the service and loops until EndOnBoardingAction reaches its OnActionEnd,
 * which completes the step. The popup action completes its step itself on opening the pages.
 */
using Zumi.Game.Pet;

namespace Zumi.Game.Engagement.Onboarding;

/// <summary>A hint that rests and calls for attention by turns until it is ended.</summary>
public class OnBoardingActionAnimation : OnBoardingAction
{
    private Routine? loop;

    public required Animator OnBoardingAnimator { get; init; }
    public float SecondsToWaitInStatic { get; init; } = 5;
    public float SecondsToWaitInAnimation { get; init; } = 2;

    public override void OnActionEnd()
    {
        StopHint();
        Service.CompletedOnBoarding(Id, this);
    }

    protected override void DoAction()
    {
        Service.StartedOnBoarding(Id, this);
        // A second firing replaces the loop, so two never drive the same animator.
        loop?.Stop();
        loop = Run(Loop());
    }

    protected void StopHint()
    {
        loop?.Stop();
        // Clears a Static trigger that may still be waiting, so that it cannot follow the Off.
        OnBoardingAnimator.ResetTrigger("Static");
        OnBoardingAnimator.SetTrigger("Off");
    }

    private IEnumerator<Wait> Loop()
    {
        OnBoardingAnimator.ResetTrigger("Off");
        while (true)
        {
            OnBoardingAnimator.SetTrigger("Static");
            yield return Wait.Seconds(SecondsToWaitInStatic);
            OnBoardingAnimator.SetTrigger("Animation");
            yield return Wait.Seconds(SecondsToWaitInAnimation);
        }
    }
}

/// <summary>A hint that is shown once for each of the pet's needs.</summary>
public sealed class OnBoardingActionStatus : OnBoardingActionAnimation
{
    public void StatusChanged(ZumiStatus status)
    {
        // Set first, since the check, the start and the completion all go by Id. Each need is thus
        // a step of its own, named after its status.
        Id = $"{status}";
        if (status == ZumiStatus.None || Service.CheckCompleted(Id))
        {
            StopHint();
        }
        else
        {
            TryAction();
        }
    }
}

/// <summary>Opens the step's illustrated pages, which completes it.</summary>
public sealed class OnBoardingActionPopup : OnBoardingAction
{
    private Routine? opening;

    public float InitialDelay { get; init; }

    protected override void DoAction()
    {
        // A firing while an earlier one still waits is ignored, so the popup is not pushed twice.
        if (opening is not { IsRunning: true })
        {
            opening = Run(Open());
        }
    }

    private IEnumerator<Wait> Open()
    {
        var screens = Services.Get<IScreenFlowController>();
        yield return Wait.While(() => screens.IsInTransition);
        yield return Wait.Seconds(InitialDelay);
        // Another transition may have begun during the delay.
        yield return Wait.While(() => screens.IsInTransition);
        // Must precede the push: the popup reads this id when it starts.
        Service.SetActivePopupId(Id);
        screens.PushPopup(OnBoardingFirstAccessPopup.Name).Forget();
        Service.CompletedOnBoarding(Id, this);
    }
}

/// <summary>Calls back at every firing, and never completes its step.</summary>
public sealed class OnBoardingActionEvent(Action onAction) : OnBoardingAction
{
    protected override void DoAction() => onAction();
}
