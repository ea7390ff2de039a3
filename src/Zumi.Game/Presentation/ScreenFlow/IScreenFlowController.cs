namespace Zumi.Game.Presentation.ScreenFlow;

/// <summary>Opens and closes screens and popups by name, and owns the back key. Nothing opens or closes during a transition.</summary>
public interface IScreenFlowController
{
    event Action<StackableScreenConfig>? OnScreenPush;

    event Action<StackableScreenConfig>? OnPopupPush;

    event Action? OnScreenPop;

    event Action? OnPopupPop;

    /// <summary>The new screen stands, and an animated loading scene should now uncover it.</summary>
    event Action? OnUnloadingLoadingScene;

    /// <summary>True while a full screen is pushed, popped or reloaded.</summary>
    bool IsInTransition { get; }

    /// <summary>Empty when there is no full screen.</summary>
    string GetCurrentScreenName();

    /// <summary>The current screen as it was when the last <see cref="PushScreen"/> began.</summary>
    string? GetPreviousScreenName();

    /// <summary>The full screen, then the popups from the bottom up.</summary>
    List<StackableScreenConfig> GetCurrentOpenScreens();

    /// <summary>Whether the topmost popup that shows the scene has another popup over it.</summary>
    bool IsPopupCovered(string sceneName);

    Task PushPopup(string popupName);

    Task PopTopPopup();

    /// <summary>Like <see cref="PopTopPopup"/>, for the popup that shows a scene wherever it lies. Does nothing when that is not open.</summary>
    Task PopPopupShowing(string sceneName);

    /// <summary>Counts from the bottom popup. It leaves no history and raises no event.</summary>
    Task RemovePopupAtIndex(int index);

    /// <summary>Given a popup's name, opens that popup as a transition.</summary>
    Task PushScreen(string screenName);

    Task PopScreen();

    void RegisterScreen(StackableScreenConfig config);

    void UnregisterScreen(string screenName);

    void LockBackButton(object key);

    void UnlockBackButton(object key);

    /// <summary>The back key runs the action pushed last.</summary>
    void PushBackButtonAction(Action backButtonAction);

    void PopBackButtonAction(Action backButtonAction);

    void CallBackKeyAction();

    /// <summary>Completes when a screen or popup of that name is next closed.</summary>
    Task<bool> GetScreenClosePromise(string screenName);

    Task ReloadScreen();

    /// <summary>The last five screens and popups pushed or returned to, oldest first.</summary>
    IReadOnlyList<StackableScreenConfig> GetScreenConfigsHistory();
}
