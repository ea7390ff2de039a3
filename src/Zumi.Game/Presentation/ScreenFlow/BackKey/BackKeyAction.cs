namespace Zumi.Game.Presentation.ScreenFlow.BackKey;

/// <summary>Gives the back key something to do while the component is enabled.</summary>
public abstract class BackKeyAction : Component
{
    protected static IScreenFlowController ScreenFlow => Services.Get<IScreenFlowController>();

    protected override void OnEnabled() => ScreenFlow.PushBackButtonAction(OnBackKey);

    protected override void OnDisabled() => ScreenFlow.PopBackButtonAction(OnBackKey);

    protected abstract void OnBackKey();
}
