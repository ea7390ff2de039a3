using Zumi.Game.Outside.Activities;

namespace Zumi.Game.Outside.Bandstands;

/// <summary>A stage on which the pet stands tall, and the music makes way for an instrument.</summary>
public sealed class BandstandActivity : OutsideActivityBehaviour
{
    private const float GrowSeconds = 1;

    private Vector3 originalScale;

    /// <summary>Each is named after its variant.</summary>
    public required IReadOnlyList<Node> Instruments { get; init; }

    public required Node ZumiExternal { get; init; }

    // Ducking is not saved, so quitting here leaves the player's own volume as it was.
    private MixerGroup MusicGroup { get; } = Services.Get<IAudioService>().SoundGroups["BGM"].MixerGroup;

    protected override void OnStarted() => originalScale = ZumiExternal.LocalScale;

    protected override void OnDestroyed() => MusicGroup.Ducking = 1;

    protected override void PrepareToEnter() => SetTheStage(ActivityConfig.ScaleMultiplier, ActivityConfig.BgmVolume);

    protected override void PrepareToExit() => SetTheStage(1, 1);

    protected override void StartActivity(string variantId)
    {
        base.StartActivity(variantId);
        ShowInstrument(variantId);
    }

    protected override void FinishActivity() => ShowInstrument("");

    private void SetTheStage(float scale, float volume)
    {
        ZumiExternal.KillTweens();
        ZumiExternal.TweenScale(originalScale * scale, GrowSeconds);
        MusicGroup.Ducking = volume;
    }

    private void ShowInstrument(string variantId)
    {
        foreach (var instrument in Instruments)
        {
            instrument.Active = instrument.Name == variantId;
        }
    }
}
