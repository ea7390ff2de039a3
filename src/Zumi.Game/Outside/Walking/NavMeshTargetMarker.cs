/*
 * Moves one emitter to a point and restarts it, or stops it and removes what it has already
 * emitted.
 */
using Zumi.Engine.Particles;

namespace Zumi.Game.Outside.Walking;

/// <summary>Shows its particles on the spot that was tapped.</summary>
public sealed class NavMeshTargetMarker : Component
{
    private const float Lift = .3f;

    public ParticleEmitter Particles => field ??= Node.Get<ParticleEmitter>();

    public void SetTarget(Vector3 position)
    {
        Node.Position = position + (Vector3.Up * Lift);
        // Clearing first keeps particles of the previous spot out of the new burst.
        Particles.Clear();
        Particles.Play();
    }

    public void ClearTarget()
    {
        Particles.Stop();
        Particles.Clear();
    }
}
