namespace Zumi.Game.Presentation.Audio;

/// <summary>Gives the button on its node a sound for as long as both exist.</summary>
public sealed class AudioButton : Component
{
    private Button? button;

    public AudioStructureInfo OnClickAudioInfo { get; set; } = "button_click";

    public void TryPlayButtonSound() => OnClickAudioInfo.PlayUnlessEmpty();

    protected override void OnCreated()
    {
        button = Node.Get<Button>();
        button.Clicked += TryPlayButtonSound;
    }

    protected override void OnDestroyed() => button?.Clicked -= TryPlayButtonSound;
}
