namespace Zumi.Game.Presentation.ScreenFlow.Triggers;

/// <summary>Answers the clicks of its node's button while it is enabled, except during a transition.</summary>
public abstract class ScreenFlowButton : Component
{
    protected static IScreenFlowController ScreenFlow => Services.Get<IScreenFlowController>();

    protected override void OnEnabled() => Node.Get<Button>().Clicked += ClickUnlessInTransition;

    protected override void OnDisabled() => Node.Find<Button>()?.Clicked -= ClickUnlessInTransition;

    protected abstract void OnClick();

    private void ClickUnlessInTransition()
    {
        if (!ScreenFlow.IsInTransition)
        {
            OnClick();
        }
    }
}
