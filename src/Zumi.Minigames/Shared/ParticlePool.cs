namespace Zumi.Minigames.Shared;

/// <summary>The copies of one kind of effect, made on demand below its node and used again, the longest idle first.</summary>
public sealed class ParticlePool(Func<Node> particleTemplate) : Component
{
    private readonly Queue<ParticleBase> particlesPool = [];

    /// <param name="effect">The address of a particles file.</param>
    public ParticlePool(string effect)
        : this(() => new Node("Effect", new ParticleEmitter(effect)))
    {
    }

    public float TimeToVanish { get; init; } = 1;

    public ParticleBase Spawn(Vector3 position, Color? color = null)
    {
        var particle = GetParticle();
        particle.ChangePosition(position);
        if (color is { } tint)
        {
            particle.ChangeColor(tint);
        }

        particle.Activate();
        return particle;
    }

    /// <summary>An idle effect, to be placed and activated.</summary>
    public ParticleBase GetParticle() =>
        particlesPool.TryDequeue(out var idle) ? idle : Node.Add(particleTemplate().Hidden()).Add(new ParticleBase { ParticlePool = this });

    internal void ParticleToPool(ParticleBase particle) => particlesPool.Enqueue(particle);
}
