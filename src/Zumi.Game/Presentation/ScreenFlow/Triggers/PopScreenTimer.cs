/*
 * Runs one coroutine from creation: it waits out the set time, then any transition still running,
 * and only then pops and disables itself, so the pop never starts in mid-transition.
 */
namespace Zumi.Game.Presentation.ScreenFlow.Triggers;

/// <summary>Closes the screen or the top popup after some game time.</summary>
public sealed class PopScreenTimer : Component
{
    public required float TimeToPopScreen { get; init; }
    public required PopScreenMode PopMode { get; init; }

    protected override void OnCreated() => Run(PopWhenDue());

    private IEnumerator<Wait> PopWhenDue()
    {
        var flow = Services.Get<IScreenFlowController>();
        yield return Wait.Seconds(TimeToPopScreen);
        yield return flow.TransitionEnd;
        flow.Pop(PopMode).Forget();
        Enabled = false;
    }
}
