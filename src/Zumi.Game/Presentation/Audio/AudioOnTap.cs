using Zumi.Game.Presentation.Gestures;

namespace Zumi.Game.Presentation.Audio;

/// <summary>Plays a sound when the tap gesture on its node is tapped.</summary>
public sealed class AudioOnTap : Component
{
    public required AudioStructureInfo AudioInfo { get; init; }

    private TapGesture Gesture => field ??= Node.Get<TapGesture>();

    public void PlayAudio(Vector2 tapPosition) => AudioInfo.Play();

    protected override void OnEnabled() => Gesture.OnTap += PlayAudio;

    protected override void OnDisabled() => Gesture.OnTap -= PlayAudio;
}
