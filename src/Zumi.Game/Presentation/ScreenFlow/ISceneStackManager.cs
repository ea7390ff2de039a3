namespace Zumi.Game.Presentation.ScreenFlow;

/// <summary>The stacks of full screens and popups, and the loading of their scenes.</summary>
public interface ISceneStackManager
{
    event Action? OnUnloadingLoadingScene;

    bool IsInTransition { get; }

    void RegisterScreen(StackableScreenConfig config);

    void UnregisterScreen(string screenName);

    Task PushScreen(string screenName);

    Task PopScreen();

    string GetCurrentScreenName();

    string? GetPreviousScreenName();

    StackableScreenConfig GetScreenDescription(string screenName);

    List<StackableScreenConfig> GetCurrentOpenScreens();

    Task PushPopup(string popupName);

    Task PopPopup();

    Task RemovePopupAtIndex(int index);

    /// <summary>The place in the popup stack of the topmost popup that shows the scene, or -1.</summary>
    int IndexOfPopupShowing(string sceneName);

    /// <summary>Whether the topmost popup that shows the scene has another popup over it.</summary>
    bool IsPopupCovered(string sceneName);

    Task<bool> GetScreenClosePromise(string screenName);

    Task ReloadScreen();
}
