namespace Zumi.Minigames.Shared;

/// <summary>A minigame's way to the arcade's contract and to sound.</summary>
public sealed class InterfaceHandler : Component
{
    public IMinigameAdapterService GetMinigameAdapter() => Services.Get<MinigamesService>().MinigameAdapterService;

    public IAudioService GetAudioService() => Services.Get<IAudioService>();
}
