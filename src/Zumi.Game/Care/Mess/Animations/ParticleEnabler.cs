namespace Zumi.Game.Care.Mess.Animations;

/// <summary>Swaps the looping particles, and shows the one-off ones for a while.</summary>
public sealed class ParticleEnabler : MessyAnimation
{
    public float LifeTime { get; init; } = 1;

    protected override IEnumerator<Wait> Execute(MessyLookInfo info)
    {
        info.LoopParticleToDisable?.Active = false;
        info.LoopParticleToEnable?.Active = true;
        info.ParticleReference.Active = true;
        yield return Wait.Seconds(LifeTime);
        info.ParticleReference.Active = false;
    }
}
