namespace Zumi.Game.Presentation.Audio;

/// <summary>The sound names with their clips, which the packer lists, and the sound groups.</summary>
[Config]
public sealed class SoundConfig
{
    public const string Address = "scriptable-obj/sounds-config/SoundConfig";
    public const string ClipBundle = "game-sounds";

    public IReadOnlyList<SoundEntry> SoundList { get; init; } = [];

    public IReadOnlyList<SoundGroupInfo> SoundGroupInfos { get; init; } = [];

    public sealed record SoundEntry(string Name, IReadOnlyList<string> SoundClipsNames);
}
