/*
 * Plays one note of an instrument when tapped, with particles and a short glow, and tells
 * listeners through Played. The sound is held so that a later tap or StopSound can end it.
 */
using Zumi.Engine.Particles;

namespace Zumi.Game.Outside.Bandstands;

/// <summary>A part that sounds and glows. With a stop sound, a tap while it rings damps it.</summary>
public sealed class InteractableSound : InstrumentControl
{
    private const float GlowSeconds = 1;

    private static readonly Color Glow = new(.35f, .3f, .12f, 1);

    private readonly HeldSound sound = new();

    public event Action? Played;

    [SoundName] public required string SoundName { get; set; }
    [SoundName] public string SoundStopName { get; init; } = "";
    public ParticleEmitter? Particle { get; set; }

    private Material Material => field ??= Node.Get<MeshRenderer>().Material;

    public override void Interact()
    {
        // Read before StopSound, to tell whether the part was held when tapped. A damping tap
        // plays the stop sound and returns, without glow, particles or Played.
        var isDamped = sound.Player is not null && SoundStopName.Length > 0;
        StopSound();
        if (isDamped)
        {
            Play(SoundStopName);
            return;
        }

        sound.Hold(Play(SoundName));
        Particle?.Emit(3, Node.Position);
        // Ends the earlier glow first: after taps at 0 and 0.6 seconds, the old routine would
        // darken the part at 1 instead of 1.6.
        StopRoutines();
        Run(Shine());
        Played?.Invoke();
    }

    public void StopSound() => sound.Stop();

    protected override void OnDisabled() => Material.Emission = Color.Clear;

    private static SoundPlayer? Play(string name) => Sfx.Play(name, new SoundPlayerProperties { Additively = false });

    private IEnumerator<Wait> Shine()
    {
        Material.Emission = Glow;
        yield return Wait.Seconds(GlowSeconds);
        Material.Emission = Color.Clear;
    }
}
