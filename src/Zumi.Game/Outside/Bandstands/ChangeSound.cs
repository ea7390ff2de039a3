using Zumi.Engine.Particles;

namespace Zumi.Game.Outside.Bandstands;

/// <summary>Gives parts another sound and other particles, from their next tap on.</summary>
public sealed class ChangeSound : InstrumentControl
{
    public required IReadOnlyList<(InteractableSound Part, string SoundName)> Sounds { get; init; }
    public required ParticleEmitter Particle { get; init; }

    public override void Interact()
    {
        Sfx.Play("button_click");
        Particle.Emit(3, Node.Position);
        foreach (var (part, soundName) in Sounds)
        {
            (part.SoundName, part.Particle) = (soundName, Particle);
        }
    }
}
