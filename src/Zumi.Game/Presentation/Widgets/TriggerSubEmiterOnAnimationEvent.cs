using Zumi.Engine.Particles;

namespace Zumi.Game.Presentation.Widgets;

/// <summary>Lets an animation event set off a follow-up effect from every particle that is out.</summary>
public sealed class TriggerSubEmiterOnAnimationEvent : Component
{
    public required IReadOnlyList<ParticleEmitter> EmitterList { get; init; }

    public void TriggerBySubEmitterIndex(int index)
    {
        foreach (var emitter in EmitterList)
        {
            emitter.TriggerFollowUp(index);
        }
    }
}
