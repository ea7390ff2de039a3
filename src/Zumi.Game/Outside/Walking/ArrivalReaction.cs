namespace Zumi.Game.Outside.Walking;

/// <summary>A component that acts when the pet reaches the <see cref="ZumiInteractionTarget"/> on its node.</summary>
public abstract class ArrivalReaction : Component
{
    private ZumiInteractionTarget Target => field ??= Node.Get<ZumiInteractionTarget>();

    protected override void OnEnabled() => Target.WhenZumiArrive += OnZumiArrived;

    protected override void OnDisabled() => Target.WhenZumiArrive -= OnZumiArrived;

    protected abstract void OnZumiArrived();
}
