/*
 * An effect comes hidden from its ParticlePool, is placed and tinted, and is then shown by
 * Activate, which starts the timer that hides it and hands it back.
 */
namespace Zumi.Minigames.Shared;

/// <summary>A pooled one-shot effect that returns to its pool by itself.</summary>
public sealed class ParticleBase : Component
{
    private const float ColorReductionValue = .02f;

    public required ParticlePool ParticlePool { get; init; }

    public void ChangePosition(Vector3 newPosition) => Node.Position = newPosition;

    /// <summary>Tints its first emitter, and its second a shade darker.</summary>
    public void ChangeColor(Color color)
    {
        // Inactive nodes are included because Spawn tints the effect before it is shown.
        foreach (var emitter in Node.AllBelow<ParticleEmitter>(includeInactive: true).Take(2))
        {
            emitter.Tint = color;
            color = new Color(color.R - ColorReductionValue, color.G - ColorReductionValue, color.B - ColorReductionValue, color.A);
        }
    }

    public void Activate() => Node.Active = true;

    public void KillParticle()
    {
        // Only a visible effect goes back, so a kill by hand followed by the timer cannot queue it
        // twice.
        if (Node.Active)
        {
            Node.Active = false;
            ParticlePool.ParticleToPool(this);
        }
    }

    protected override void OnEnabled() => Run(Vanish());

    private IEnumerator<Wait> Vanish()
    {
        yield return Wait.Seconds(ParticlePool.TimeToVanish);
        KillParticle();
    }
}
