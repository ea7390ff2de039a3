namespace Zumi.Game.Presentation.Audio;

/// <summary>Plays other music for as long as it is enabled.</summary>
public sealed class AudioBGMSwitch : Component
{
    public required AudioStructureInfo NewBGMAudioInfo { get; init; }

    public required AudioStructureInfo PreviousBGMAudioInfo { get; init; }

    protected override void OnEnabled() => NewBGMAudioInfo.PlayAsMusic();

    protected override void OnDisabled() => PreviousBGMAudioInfo.PlayAsMusic();
}
