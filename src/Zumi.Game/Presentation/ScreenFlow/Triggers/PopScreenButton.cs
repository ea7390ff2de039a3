namespace Zumi.Game.Presentation.ScreenFlow.Triggers;

/// <summary>Closes the screen or the top popup on a click, once.</summary>
public sealed class PopScreenButton : ScreenFlowButton
{
    public required PopScreenMode PopMode { get; init; }

    protected override void OnClick()
    {
        ScreenFlow.Pop(PopMode).Forget();
        Enabled = false;
    }
}
