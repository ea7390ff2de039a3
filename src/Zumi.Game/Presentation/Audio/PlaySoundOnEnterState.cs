namespace Zumi.Game.Presentation.Audio;

/// <summary>Plays sounds at set times into an animator state. Leaving the state stops them, and drops those not yet due.</summary>
public sealed class PlaySoundOnEnterState(params SoundWithDelay[] sounds) : StateBehaviour
{
    private readonly List<Tween> pending = [];
    private readonly List<HeldSound> started = [];

    public override void OnStateEnter(Animator animator)
    {
        foreach (var sound in sounds)
        {
            pending.Add(Tween.Sequence().AppendInterval(Math.Max(sound.Delay, 0)).AppendCallback(() => Play(sound)).BoundTo(animator.Node));
        }
    }

    public override void OnStateExit(Animator animator)
    {
        pending.ForEach(sequence => sequence.Kill());
        started.ForEach(sound => sound.Stop());
        pending.Clear();
        started.Clear();
    }

    private void Play(SoundWithDelay sound)
    {
        var held = new HeldSound();
        held.Hold(Sfx.Play(sound.Name, new SoundPlayerProperties { Loop = sound.IsLoop }));
        started.Add(held);
    }
}
