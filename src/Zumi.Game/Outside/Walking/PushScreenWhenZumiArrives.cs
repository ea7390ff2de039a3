namespace Zumi.Game.Outside.Walking;

/// <summary>Opens a screen or a popup when the pet arrives, and ignores arrivals until that is over.</summary>
public sealed class PushScreenWhenZumiArrives : ArrivalReaction
{
    private bool interactionBlocked;

    public required string ScreenName { get; init; }
    public bool IsPopup { get; init; }

    protected override void OnZumiArrived()
    {
        if (!interactionBlocked)
        {
            Push(Services.Get<IScreenFlowController>()).Forget();
        }
    }

    private async Task Push(IScreenFlowController flow)
    {
        interactionBlocked = true;
        try
        {
            await (IsPopup ? flow.ShowPopupUntilClosed(ScreenName) : flow.PushScreen(ScreenName));
        }
        finally
        {
            interactionBlocked = false;
        }
    }
}
