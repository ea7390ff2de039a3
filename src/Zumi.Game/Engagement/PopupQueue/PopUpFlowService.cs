namespace Zumi.Game.Engagement.PopupQueue;

/// <summary>Shows the popups that the game opens on its own one at a time, in order, and only while a screen allows it.</summary>
public sealed class PopUpFlowService
{
    private readonly Queue<PopupFlowInfo> popUpQueue = [];

    public bool IsActive { get; private set; }

    public bool IsFlowRunning { get; private set; }

    /// <param name="popupFunc">Opens the popup, and completes when it has closed.</param>
    /// <param name="canShowPopupFunc">While it says no, the entry lets the others pass.</param>
    public void SchedulePopUp(Func<Task> popupFunc, Func<bool>? canShowPopupFunc = null)
    {
        popUpQueue.Enqueue(new PopupFlowInfo(popupFunc, canShowPopupFunc));
        StartIfIdle();
    }

    /// <summary>Switching it off never closes a popup that is showing.</summary>
    public void SetActive(bool newIsActive)
    {
        if (IsActive != newIsActive)
        {
            IsActive = newIsActive;
            StartIfIdle();
        }
    }

    public int AvailablePopupsCount() => popUpQueue.Count(entry => entry.CanShow);

    private void StartIfIdle()
    {
        if (IsActive && !IsFlowRunning)
        {
            StartPopupFlow().Forget();
        }
    }

    private async Task StartPopupFlow()
    {
        IsFlowRunning = true;
        try
        {
            while (IsActive && AvailablePopupsCount() > 0)
            {
                // A notice that the player must read comes first, and nothing is opened over it.
                await Wait.While(() => ScreenFlowExtensions.IsNoticeUnread);
                var entry = popUpQueue.Dequeue();
                if (entry.CanShow)
                {
                    await Show(entry);
                }
                else
                {
                    popUpQueue.Enqueue(entry);
                    await Wait.NextFrame;
                }
            }
        }
        finally
        {
            IsFlowRunning = false;
        }
    }

    private static async Task Show(PopupFlowInfo entry)
    {
        try
        {
            await entry.PopupFunc();
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
        }
    }

    private sealed record PopupFlowInfo(Func<Task> PopupFunc, Func<bool>? CanShowPopupFunc)
    {
        public bool CanShow => CanShowPopupFunc?.Invoke() ?? true;
    }
}
