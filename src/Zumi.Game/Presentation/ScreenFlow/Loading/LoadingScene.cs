namespace Zumi.Game.Presentation.ScreenFlow.Loading;

/// <summary>Covers the change from one full screen to the next.</summary>
[Scene("LoadingScene")]
public sealed class LoadingScene : SceneBuilder
{
    public override Node Build() => new("Loading");
}
