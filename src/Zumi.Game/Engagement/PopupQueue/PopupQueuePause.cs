namespace Zumi.Game.Engagement.PopupQueue;

/// <summary>Holds queued popups back while something else has the player's attention.</summary>
public sealed class PopupQueuePause : IDisposable
{
    private readonly PopUpFlowService queue = Services.Get<PopUpFlowService>();
    private readonly IScreenFlowController flow = Services.Get<IScreenFlowController>();
    private readonly bool wasActive;
    private readonly string screen;

    public PopupQueuePause()
    {
        (wasActive, screen) = (queue.IsActive, flow.GetCurrentScreenName());
        queue.SetActive(false);
    }

    /// <summary>After a change of screen it is for the new screen to allow popups or not.</summary>
    public void Dispose()
    {
        if (wasActive && !flow.IsInTransition && flow.GetCurrentScreenName() == screen)
        {
            queue.SetActive(true);
        }
    }
}
