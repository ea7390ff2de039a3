namespace Zumi.Game.Presentation.Feedback.Flights;

/// <summary>Ready-made flying-icon effects. Add the node to a canvas, after whatever the icons should pass over.</summary>
public static class Flight
{
    public static Node Coins(string effectId, Node target, Node? from = null) =>
        Of("icons/coin", effectId, target, from, "currencytohud_coins_receive_");

    /// <summary>The stars shrink away as they reach the target, whose number they would otherwise cover.</summary>
    public static Node Experience(string effectId, Node target, Node? from = null) =>
        Of("icons/xp", effectId, target, from, "currencytohud_xp_receive_", shrinkingShare: .3f);

    /// <param name="icon">The address of what flies.</param>
    /// <param name="effectId">The name under which the feedback hub knows it.</param>
    /// <param name="target">Where the icons land; it wobbles if it has a <see cref="FeedbackShake"/>.</param>
    /// <param name="from">Where they appear; by default the child "Spawn", in the middle of the screen.</param>
    /// <param name="landingSound">Played as each one lands.</param>
    /// <param name="shrinkingShare">See <see cref="CurrencyToHudFeedbackEffect.ShrinkingShare"/>.</param>
    public static Node Of(string icon, string effectId, Node target, Node? from = null, string landingSound = "currencytohud_land", float shrinkingShare = 0)
    {
        var spawn = new Node("Spawn").Sized(0);
        var effect = new CurrencyToHudFeedbackEffect
        {
            EffectId = effectId,
            ParticleSprite = Content.Load<Sprite>(icon),
            ParticleSpawn = from ?? spawn,
            Target = target,
            MoveDelay = .15f,
            MoveInterval = .02f,
            DelayMin = 0,
            DelayMax = .25f,
            EaseMovement = Ease.InQuad,
            ShrinkingShare = shrinkingShare,
        };
        var audio = new CurrencyToHudAudio
        {
            OnParticleSpawnsAmountAudioInfo = [new("currencytohud_few", 8), new("currencytohud_many", 30)],
            OnParticleEndsAudioInfo = landingSound,
        };
        effect.OnParticleArrive += audio.ParticleArrived;
        effect.OnParticleArrive += () => effect.Target.Find<FeedbackShake>()?.AnimateScale();
        return new Node(effectId, effect, audio, spawn).Stretched();
    }
}
