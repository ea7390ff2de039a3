namespace Zumi.Game.Characters.Balloons;

/// <summary>One kind of speech balloon. It takes no press while it comes or goes.</summary>
public abstract class Balloon(BalloonType balloonType, string state, string showTrigger, string hideTrigger) : Component
{
    private const string DefaultState = "InteractionOff";

    private bool isTransitioning;

    public BalloonType BalloonType => balloonType;

    private Animator Animator => Node.Get<Animator>();

    public virtual void Init(object? args)
    {
    }

    public IEnumerator<Wait> ShowBalloon() => Play(showTrigger, state);

    public IEnumerator<Wait> HideBalloon() => Play(hideTrigger, DefaultState);

    public void DoActionIfNotBlocked(Action? action)
    {
        if (!isTransitioning)
        {
            action?.Invoke();
        }
    }

    private IEnumerator<Wait> Play(string trigger, string goal)
    {
        isTransitioning = true;
        Animator.SetTrigger(trigger);
        yield return Wait.Until(() => Animator.State.Name == goal);
        isTransitioning = false;
    }
}
