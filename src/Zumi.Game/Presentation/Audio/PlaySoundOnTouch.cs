using Zumi.Game.Presentation.Gestures;

namespace Zumi.Game.Presentation.Audio;

/// <summary>Plays a sound the moment the touch gesture on its node is touched.</summary>
public sealed class PlaySoundOnTouch : Component
{
    [SoundName]
    public required string SoundName { get; init; }

    private TouchInputGesture Gesture => field ??= Node.Get<TouchInputGesture>();

    public void OnPress() => Sfx.Play(SoundName);

    protected override void OnEnabled() => Gesture.OnTouch += OnPress;

    protected override void OnDisabled() => Gesture.OnTouch -= OnPress;
}
