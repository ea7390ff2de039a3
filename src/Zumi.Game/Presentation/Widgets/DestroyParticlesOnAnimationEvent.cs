using Zumi.Engine.Particles;

namespace Zumi.Game.Presentation.Widgets;

/// <summary>Lets an animation event cut short the particles that are out.</summary>
public sealed class DestroyParticlesOnAnimationEvent : Component
{
    public required IReadOnlyList<ParticleEmitter> EmitterList { get; init; }

    /// <summary>The least and the most seconds that each particle has left.</summary>
    public required Vector2 DurationMinMax { get; init; }

    public void DestroyParticlesFromAllEmitters()
    {
        for (int index = 0; index < EmitterList.Count; index++)
        {
            DestroyParticlesFromEmitter(index);
        }
    }

    public void DestroyParticlesFromEmitter(int index) => EmitterList[index].SetRemainingLife(DurationMinMax.X, DurationMinMax.Y);
}
