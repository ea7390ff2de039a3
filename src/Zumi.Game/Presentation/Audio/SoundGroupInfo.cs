namespace Zumi.Game.Presentation.Audio;

/// <summary>How one sound group is set up, before anything is saved for it.</summary>
public sealed class SoundGroupInfo
{
    public required string SoundGroupID { get; init; }

    /// <summary>The groups that follow this one's on/off switch.</summary>
    public IReadOnlyList<string> ChildGroupIds { get; init; } = [];

    public bool Enabled { get; init; } = true;

    /// <summary>The path of its channel in the mixer, such as "SFX/Hill".</summary>
    public required string MixerGroup { get; init; }

    public required string VolumeKey { get; init; }

    public float DefaultVolume { get; init; } = 1;

    public int MinDB { get; init; }

    public int MaxDB { get; init; }
}
