using Zumi.Game.Engagement.Onboarding;

namespace Zumi.Game.Presentation.Audio;

/// <summary>Gives a character its voice: animation events call <see cref="TryPlaySound"/>, and each sound cuts off the one before.</summary>
public sealed class AudioPlay : Component
{
    private readonly HeldSound last = new();

    public required IReadOnlyList<AudioTriggerInfo> AudioTriggerList { get; init; }

    public bool IsLoop { get; init; }

    public bool IsAdditive { get; init; } = true;

    public AudioPitchConfig PitchConfig { get; init; } = Content.Load<AudioPitchConfig>(AudioPitchConfig.Address);

    public bool IsMuted { get; set; }

    /// <summary>The pet is hidden by the loading scene or not yet hatched, and should not be heard.</summary>
    public static bool IsOffStage =>
        Stage.IsLoaded("LoadingScene")
        || Stage.IsLoaded("IntroSceneNew")
        || !Services.TryGet<OnBoardingService>(out var onboarding)
        || !onboarding.CheckCompleted(OnBoardingService.Intro);

    public void TryPlaySound(string audioTrigger)
    {
        var entry = AudioTriggerList.FirstOrDefault(each => each.AudioTrigger == audioTrigger && !string.IsNullOrWhiteSpace(each.AudioName));
        if (IsMuted || IsOffStage || entry.AudioName is null)
        {
            return;
        }

        last.Stop();
        var pitch = entry.RandomPitch ? (PitchConfig.MinPitch, PitchConfig.MaxPitch) : (1, 1);
        last.Hold(Sfx.Play(entry.AudioName, new SoundPlayerProperties { Loop = IsLoop, Additively = IsAdditive, PitchRange = pitch }));
    }
}
