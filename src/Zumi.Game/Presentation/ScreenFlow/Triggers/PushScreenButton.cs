namespace Zumi.Game.Presentation.ScreenFlow.Triggers;

/// <summary>Opens a screen on a click. The push is a transition, which is what keeps a second click out.</summary>
public class PushScreenButton : ScreenFlowButton
{
    public required string TargetScreen { get; init; }

    protected override void OnClick() => ScreenFlow.PushScreen(TargetScreen).Forget();
}
