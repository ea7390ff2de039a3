namespace Zumi.Game.Presentation.Audio;

/// <summary>A sound as a scene describes it. A bare name stands for one that plays once, on top of any others.</summary>
public readonly record struct AudioStructureInfo(
    [property: SoundName] string AudioName,
    [property: SoundName] string IntroName = "",
    bool Additively = true,
    bool Loop = false)
{
    public bool IsEmpty => string.IsNullOrWhiteSpace(AudioName);

    public static implicit operator AudioStructureInfo(string audioName) => new(audioName);

    /// <summary>The two clips of a ".music.yaml" file.</summary>
    public static AudioStructureInfo Tune(string tune) => new($"{tune}_loop", $"{tune}_intro");

    public SoundPlayer? Play() => Sfx.Play(AudioName, new SoundPlayerProperties { Loop = Loop, Additively = Additively });

    public SoundPlayer? PlayUnlessEmpty() => IsEmpty ? null : Play();

    public void PlayAsMusic() => Music.Play(IntroName, AudioName);
}
