namespace Zumi.Game.Presentation.Audio;

/// <summary>While it is enabled, plays a sound when the button on its node is clicked.</summary>
public sealed class PlaySoundButton : Component
{
    [SoundName]
    public required string SoundName { get; init; }

    private Button Button => field ??= Node.Get<Button>();

    public void OnPress() => Sfx.Play(SoundName);

    protected override void OnEnabled() => Button.Clicked += OnPress;

    protected override void OnDisabled() => Button.Clicked -= OnPress;
}
