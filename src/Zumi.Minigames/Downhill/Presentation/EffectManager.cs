/*
 * Plays a one-off sparkle at a given position, reusing an emitter whose node is inactive and
 * building one only when none is free.
 */
namespace Zumi.Minigames.Downhill.Presentation;

/// <summary>The sparkle where a coin was taken, from a pool of its own.</summary>
public sealed class EffectManager : Component
{
    private readonly List<ParticleEmitter> listCoinCollectParticle = [];

    public string CoinCollectEffectTemplate { get; init; } = "effects/sparkle";

    public void CreateCoinCollectEffect(Vector3 pos)
    {
        var effect = listCoinCollectParticle.Find(each => !each.Node.Active);
        if (effect is null)
        {
            // Must not start by itself when the node goes active, because its position is set
            // after that.
            effect = new ParticleEmitter(CoinCollectEffectTemplate) { PlaysWhenEnabled = false };
            Node.Add(new Node("CoinCollect", effect).Hidden());
            listCoinCollectParticle.Add(effect);
        }

        effect.Node.Active = true;
        effect.Node.Position = pos;
        effect.Play();
        Run(Retire(effect));
    }

    private static IEnumerator<Wait> Retire(ParticleEmitter effect)
    {
        // The longest particle life has to pass first, or the sparkle would be cut off and its
        // emitter reused too early.
        yield return Wait.Seconds(effect.Effect.Life.Max);
        effect.Node.Active = false;
    }
}
