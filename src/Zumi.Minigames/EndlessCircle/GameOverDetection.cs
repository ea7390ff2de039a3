namespace Zumi.Minigames.EndlessCircle;

/// <summary>Reports the spikes that the pet touches, except while it blinks after a revive.</summary>
public sealed class GameOverDetection : Component, IContactListener
{
    private const float BlinkTime = .1f;

    public event Action? Hit;

    /// <summary>Covers the pet on every other blink.</summary>
    public required Node Shield { get; init; }

    public required Node InvincibleParticles { get; init; }

    public bool Invincible => InvincibleParticles.Active;

    public void Protect(float seconds) => Run(Blink(seconds));

    public void OnTriggerEntered(Collider other)
    {
        if (!Invincible && other.Node.Tag == SpikeControl.Tag)
        {
            Hit?.Invoke();
        }
    }

    private IEnumerator<Wait> Blink(float seconds)
    {
        InvincibleParticles.Active = true;
        for (double end = Time.Scaled + seconds; Time.Scaled < end;)
        {
            Shield.Active = !Shield.Active;
            yield return Wait.Seconds(BlinkTime);
        }

        InvincibleParticles.Active = Shield.Active = false;
    }
}
