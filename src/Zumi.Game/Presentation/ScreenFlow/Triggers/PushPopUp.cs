namespace Zumi.Game.Presentation.ScreenFlow.Triggers;

/// <summary>Opens a popup when a button or an animation event calls it.</summary>
public sealed class PushPopUp : Component
{
    public required string SceneName { get; init; }

    public void OpenPopUp()
    {
        if (Services.Get<IScreenFlowController>() is { IsInTransition: false } flow)
        {
            flow.PushPopup(SceneName).Forget();
        }
    }
}
