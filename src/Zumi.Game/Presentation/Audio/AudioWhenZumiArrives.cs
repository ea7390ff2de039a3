namespace Zumi.Game.Presentation.Audio;

/// <summary>Plays a sound when the pet reaches the destination on its node.</summary>
public sealed class AudioWhenZumiArrives : Component
{
    public required AudioStructureInfo AudioInfo { get; init; }

    private IZumiDestination Destination => field ??= Node.Get<IZumiDestination>();

    public void TryPlayAudio() => AudioInfo.PlayUnlessEmpty();

    protected override void OnEnabled() => Destination.WhenZumiArrive += TryPlayAudio;

    protected override void OnDisabled() => Destination.WhenZumiArrive -= TryPlayAudio;
}
