/*
 * Passes most calls straight to the scene stack manager and the back key service, and adds two
 * things of its own: a short history of what was on top, and events for pushes and pops. Each push
 * or announced pop first awaits the stack, then records a config, then raises its event, so a
 * handler sees the finished stack and an updated history. When the stack's task fails, neither the
 * record nor the event follows. The locks held here gate only the back key call, not the pushes
 * and pops.
 */
namespace Zumi.Game.Presentation.ScreenFlow;

/// <summary>The screen flow as the game sees it: the scene stack and the back key, with a short history and events.</summary>
public sealed class ScreenFlowController(ISceneStackManager sceneStackManager, IBackKeyService backKeyService) : IScreenFlowController
{
    private const int HistoryLength = 5;
    private const float DefaultBackKeyDelay = .3f;

    private readonly List<StackableScreenConfig> screenConfigsHistory = [];
    private readonly ObjectLock backButtonLocks = new();

    public event Action<StackableScreenConfig>? OnScreenPush;

    public event Action<StackableScreenConfig>? OnPopupPush;

    public event Action? OnScreenPop;

    public event Action? OnPopupPop;

    public event Action? OnUnloadingLoadingScene
    {
        // Handlers are kept by the stack manager itself, so they must be removed through this same
        // event to be let go.
        add => sceneStackManager.OnUnloadingLoadingScene += value;
        remove => sceneStackManager.OnUnloadingLoadingScene -= value;
    }

    public bool IsInTransition => sceneStackManager.IsInTransition;

    public string GetCurrentScreenName() => sceneStackManager.GetCurrentScreenName();

    public string? GetPreviousScreenName() => sceneStackManager.GetPreviousScreenName();

    public List<StackableScreenConfig> GetCurrentOpenScreens() => sceneStackManager.GetCurrentOpenScreens();

    public bool IsPopupCovered(string sceneName) => sceneStackManager.IsPopupCovered(sceneName);

    /// <summary>
    /// This is the live list, oldest first: a caller that holds on to it sees later entries arrive
    /// and old ones drop out.
    /// </summary>
    public IReadOnlyList<StackableScreenConfig> GetScreenConfigsHistory() => screenConfigsHistory;

    public Task<bool> GetScreenClosePromise(string screenName) => sceneStackManager.GetScreenClosePromise(screenName);

    public async Task PushScreen(string screenName)
    {
        await sceneStackManager.PushScreen(screenName);
        var config = sceneStackManager.GetScreenDescription(screenName);
        Remember(config);
        OnScreenPush?.Invoke(config);
    }

    public async Task PushPopup(string popupName)
    {
        // The wait comes before the push, so a popup asked for while another notice is unread
        // joins the stack only after that notice is gone.
        await ScreenFlowExtensions.NoticesRead(popupName);
        await sceneStackManager.PushPopup(popupName);
        var config = sceneStackManager.GetScreenDescription(popupName);
        Remember(config);
        OnPopupPush?.Invoke(config);
    }

    public async Task PopScreen()
    {
        await sceneStackManager.PopScreen();
        RememberTop();
        OnScreenPop?.Invoke();
    }

    public Task PopTopPopup() => AnnouncePopupPop(sceneStackManager.PopPopup());

    /// <summary>
    /// A negative index means that the popup is not showing; the call then completes at once, with
    /// no history entry and no event.
    /// </summary>
    public Task PopPopupShowing(string sceneName) => sceneStackManager.IndexOfPopupShowing(sceneName) is >= 0 and var index
        ? AnnouncePopupPop(sceneStackManager.RemovePopupAtIndex(index))
        : Task.CompletedTask;

    /// <summary>
    /// Unlike the other two ways to close a popup, this one adds nothing to the history and does
    /// not raise OnPopupPop.
    /// </summary>
    public Task RemovePopupAtIndex(int index) => sceneStackManager.RemovePopupAtIndex(index);

    public Task ReloadScreen() => sceneStackManager.ReloadScreen();

    public void RegisterScreen(StackableScreenConfig config) => sceneStackManager.RegisterScreen(config);

    public void UnregisterScreen(string screenName) => sceneStackManager.UnregisterScreen(screenName);

    public void LockBackButton(object key) => backButtonLocks.LockWith(key);

    public void UnlockBackButton(object key) => backButtonLocks.UnlockWith(key);

    public void PushBackButtonAction(Action backButtonAction) => backKeyService.RegisterEvent(backButtonAction, DefaultBackKeyDelay);

    public void PopBackButtonAction(Action backButtonAction) => backKeyService.UnregisterEvent(backButtonAction);

    public void CallBackKeyAction()
    {
        // A lock only holds back the key press; registered actions stay in place and answer again
        // once the lock is gone.
        if (!backButtonLocks.IsLocked)
        {
            backKeyService.ExecuteBackKey();
        }
    }

    private async Task AnnouncePopupPop(Task removal)
    {
        await removal;
        RememberTop();
        OnPopupPop?.Invoke();
    }

    // Nothing is open when a popup closes over the boot scene.
    private void RememberTop()
    {
        // What a pop uncovers is recorded again: opening A, then popup B, then closing B leaves A,
        // B, A in the history.
        if (GetCurrentOpenScreens() is [.., var top])
        {
            Remember(top);
        }
    }

    private void Remember(StackableScreenConfig config)
    {
        screenConfigsHistory.Add(config);
        // One entry is added at a time, so dropping one is enough: a sixth makes the count 6, and
        // removing the oldest brings it back to 5.
        if (screenConfigsHistory.Count > HistoryLength)
        {
            screenConfigsHistory.RemoveAt(0);
        }
    }
}
