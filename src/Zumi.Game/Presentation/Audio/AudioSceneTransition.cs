namespace Zumi.Game.Presentation.Audio;

/// <summary>Plays a sound when its screen is reached from a certain other one.</summary>
public sealed class AudioSceneTransition : Component
{
    public required string PreviousScreen { get; init; }

    public required AudioStructureInfo AudioInfo { get; init; }

    protected override void OnEnabled()
    {
        if (Services.Get<IScreenFlowController>().GetPreviousScreenName() == PreviousScreen)
        {
            AudioInfo.PlayUnlessEmpty();
        }
    }
}
