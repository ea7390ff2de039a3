namespace Zumi.Game.Presentation.ScreenFlow.Triggers;

/// <summary>Quits the game on a click of its node's button.</summary>
public sealed class ExitGameButton : Component
{
    protected override void OnStarted() => Node.Get<Button>().Clicked += Host.Current.RequestQuit;
}
