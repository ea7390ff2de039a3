/*
 * Decides when the action on the same node is tried. Subclasses call OnTrigger from their own
 * event, and it waits for any screen transition to end before TryAction. The dispatcher and status
 * triggers go to the action directly, without that wait. None of them checks for completed steps,
 * as the action does that.
 */
using Zumi.Game.Outside.Generators;
using Zumi.Game.Pet;
using Zumi.Game.Presentation.House;

namespace Zumi.Game.Engagement.Onboarding;

/// <summary>Starts the <see cref="OnBoardingAction"/> on its node.</summary>
public abstract class OnBoardingTrigger : Component
{
    protected void OnTrigger() => Run(TryAfterTransition());

    private IEnumerator<Wait> TryAfterTransition()
    {
        var screens = Services.Get<IScreenFlowController>();
        yield return Wait.While(() => screens.IsInTransition);
        // Looked up only now, after the wait, so the node must still hold its action.
        Node.Get<OnBoardingAction>().TryAction();
    }
}

/// <summary>
/// Fires each time it is enabled; a completed step is what keeps the action from repeating.
/// </summary>
public sealed class OnBoardingTriggerByEnable : OnBoardingTrigger
{
    protected override void OnEnabled() => OnTrigger();
}

/// <summary>
/// Reacts to changes only, so being in the context already when enabled does not fire it.
/// </summary>
public sealed class OnBoardingTriggerByContext(HouseContextEnum contextToTrigger) : OnBoardingTrigger
{
    private readonly SpaceContextManager contexts = Services.Get<SpaceContextManager>();

    protected override void OnEnabled() => contexts.OnChangeContext += OnContextChanged;

    protected override void OnDisabled() => contexts.OnChangeContext -= OnContextChanged;

    private void OnContextChanged(HouseContextEnum context)
    {
        if (context == contextToTrigger)
        {
            OnTrigger();
        }
    }
}

/// <summary>
/// Fires at each item collected from the generator it was given.
/// </summary>
public sealed class OnBoardingTriggerBySlotItemCollect(ItemGenerator generator) : OnBoardingTrigger
{
    protected override void OnEnabled() => generator.OnItemCollect += OnTrigger;

    protected override void OnDisabled() => generator.OnItemCollect -= OnTrigger;
}

/// <summary>Fires at once when code raises a trigger of this name.</summary>
public sealed class OnBoardingTriggerFromDispatcher(string triggerName) : OnBoardingTrigger
{
    private readonly OnBoardingService service = Services.Get<OnBoardingService>();

    protected override void OnEnabled() => service.OnBoardingTriggered += OnTriggered;

    protected override void OnDisabled() => service.OnBoardingTriggered -= OnTriggered;

    private void OnTriggered(string triggerId)
    {
        if (triggerId == triggerName)
        {
            Node.Get<OnBoardingAction>().TryAction();
        }
    }
}

/// <summary>Hands the pet's most pressing need, while one is urgent, to the hint on its node and to the button that ends it.</summary>
public sealed class OnBoardingTriggerByStatus : OnBoardingTrigger
{
    private readonly ZumiEntity pet = Services.Get<ZumiEntity>();

    protected override void OnEnabled()
    {
        pet.OnUrgentStatusChanged += OnStatusChanged;
        // The event tells only of later changes, so the present status is applied at once.
        OnStatusChanged(pet.UrgentStatus);
    }

    protected override void OnDisabled() => pet.OnUrgentStatusChanged -= OnStatusChanged;

    private void OnStatusChanged(ZumiStatus urgent)
    {
        // The urgent status decides whether to hint, and the primary status decides which need to
        // name.
        var status = urgent == ZumiStatus.None ? ZumiStatus.None : pet.GetPrimaryStatus();
        Node.Get<OnBoardingActionStatus>().StatusChanged(status);
        // Kept equal to the action's Id, so that a click ends the hint on show. With no need it
        // becomes "None", under which no action is started.
        Node.Get<OnBoardingEndActionButton>().Id = $"{status}";
    }
}
