/*
 * Opens and closes screens by registered name, with full screens and popups in two lists whose
 * last entry is on top. Changes of full screen run through Transition, which holds a lock while
 * ChangeScreens shows the loading scene, unloads the old scenes and loads the new. PushPopup and
 * RemovePopupAtIndex take no lock but are refused while it is held. Clear gathers closed names
 * until CompleteClosePromises resolves the tasks given out by GetScreenClosePromise.
 */
using System.ComponentModel;

namespace Zumi.Game.Presentation.ScreenFlow;

/// <summary>Keeps the stack of full screens and the stack of popups, and lets one transition run at a time.</summary>
public sealed partial class SceneStackManager : ISceneStackManager
{
    private const string ConfigsBundle = "ov-screen-flow-configs-bundle";

    private readonly OrderedDictionary<string, StackableScreenConfig> screenDescriptions = [];
    private readonly List<StackableScreenConfig> popupStack = [];
    private readonly List<string> screensClosedCache = [];
    private readonly Dictionary<string, TaskCompletionSource<bool>> screenCloseTaskCache = [];
    private readonly ObjectLock sceneStackLocks = new();
    private List<StackableScreenConfig> screenStack = [];
    private string? previousScreen;

    public SceneStackManager()
    {
        var declared = Catalog.Types<ScreenAttribute>().Select(entry => entry.Attribute.ToConfig());
        // Bundled and attribute-declared configs share one set of names, so a name found in both
        // makes the constructor throw.
        foreach (var config in BundleResources.LoadAllAssets<StackableScreenConfig>(ConfigsBundle).Concat(declared))
        {
            RegisterScreen(config);
        }

        ManagerConfig = BundleResources.LoadAllAssets<SceneStackManagerConfig>(ConfigsBundle)[0];
    }

    public event Action? OnUnloadingLoadingScene;

    public SceneStackManagerConfig ManagerConfig { get; init; }

    public bool IsInTransition => sceneStackLocks.IsLocked;

    public void LockStack(object key) => sceneStackLocks.LockWith(key);

    public void UnlockStack(object key) => sceneStackLocks.UnlockWith(key);

    public void RegisterScreen(StackableScreenConfig config)
    {
        if (!screenDescriptions.TryAdd(config.ScreenName, config))
        {
            throw Refusal($"Trying to RegisterScreen with name {config} more than once");
        }
    }

    public void UnregisterScreen(string screenName)
    {
        if (!screenDescriptions.Remove(screenName))
        {
            throw Refusal("Trying to deregister not registered screen " + screenName);
        }
    }

    public StackableScreenConfig GetScreenDescription(string screenName) =>
        screenDescriptions.TryGetValue(screenName, out var config) ? config : throw Refusal($"Screen config for key: [{screenName}] not found");

    /// <summary>
    /// Not a pure read: an empty stack is first filled from the active scene. The result stays
    /// empty when no config lists that scene.
    /// </summary>
    public string GetCurrentScreenName()
    {
        if (screenStack.Count == 0)
        {
            AdoptActiveScene();
        }

        return screenStack is [.., var current] ? current.ScreenName : "";
    }

    public string? GetPreviousScreenName() => previousScreen;

    /// <summary>
    /// Union drops repeats, so a popup stacked over itself is listed once and positions here may
    /// differ from those in popupStack.
    /// </summary>
    public List<StackableScreenConfig> GetCurrentOpenScreens() => [.. screenStack.TakeLast(1).Union(popupStack)];

    public int IndexOfPopupShowing(string sceneName) => popupStack.FindLastIndex(popup => popup.Lists(sceneName));

    // Asked in every frame while a popup is open, so it walks the stack rather than making a list or a closure.
    public bool IsPopupCovered(string sceneName)
    {
        // The topmost match decides: among three popups, a match at index 1 is covered (1 < 2),
        // one at index 2 is not.
        for (int index = popupStack.Count - 1; index >= 0; index--)
        {
            if (popupStack[index].Lists(sceneName))
            {
                return index < popupStack.Count - 1;
            }
        }

        return false;
    }

    public Task<bool> GetScreenClosePromise(string screenName)
    {
        // Those who wait for the same name share one task until it completes; a later call then
        // starts a new one. The name is not checked.
        screenCloseTaskCache.TryAdd(screenName, new TaskCompletionSource<bool>());
        return screenCloseTaskCache[screenName].Task;
    }

    public Task PushScreen(string screenName) => Transition("PushScreen", reportsClosed: true, () =>
    {
        // Must come before the new stack is built, because it may adopt the active scene as the
        // screen to return to.
        previousScreen = GetCurrentScreenName();
        var config = GetScreenDescription(screenName);
        if (config.IsPopup)
        {
            return OpenPopup(config);
        }

        // From [A, B], pushing C gives [A, B, C], or just [C] when C is a root. Pushing the
        // current screen again does nothing.
        return previousScreen == screenName ? Task.CompletedTask : ChangeScreens(config.IsRoot ? [config] : [.. screenStack, config]);
    });

    public Task PopScreen() => Transition("PopScreen", reportsClosed: true, () =>
        screenStack.Count > 1 ? ChangeScreens(screenStack[..^1]) : throw Refusal("Trying to call PopScreen with no screen to return to"));

    public Task ReloadScreen() => Transition("PopScreen", reportsClosed: false, () =>
        screenStack.Count > 0 ? ChangeScreens(screenStack) : throw Refusal("Trying to call ReloadScreen with no screen open"));

    public async Task PushPopup(string popupName)
    {
        RefuseInTransition("PushPopup");
        var config = GetScreenDescription(popupName);
        await OpenPopup(config.IsPopup ? config : throw Refusal("Trying to use PushPopup with non-popup screen"));
    }

    /// <summary>
    /// With no popup open the index is -1, and the returned task fails.
    /// </summary>
    public Task PopPopup() => RemovePopupAtIndex(popupStack.Count - 1);

    public async Task RemovePopupAtIndex(int index)
    {
        RefuseInTransition("PopTopPopup");
        var popup = popupStack[index];
        // Taken out before the wait, so that calls made during the unload already see the shorter
        // stack.
        popupStack.RemoveAt(index);
        await Clear(popup);

        // A transition that began meanwhile reports it, so that those who wait are not woken into a refusal.
        if (!IsInTransition)
        {
            CompleteClosePromises();
        }
    }

    /// <summary>
    /// Several configs may list the active scene; the one registered last then ends on top as the
    /// current screen.
    /// </summary>
    private void AdoptActiveScene() => screenStack.AddRange(screenDescriptions.Values.Where(config => config.Lists(Stage.Active.Name)));

    private async Task Transition(string operation, bool reportsClosed, Func<Task> change)
    {
        RefuseInTransition(operation);
        var key = new object();
        LockStack(key);
        try
        {
            await change();
        }
        finally
        {
            // Unlocked before the promises complete, since whoever they wake may start the next
            // transition at once.
            UnlockStack(key);
            if (reportsClosed)
            {
                CompleteClosePromises();
            }
        }
    }

    private async Task OpenPopup(StackableScreenConfig config)
    {
        if (popupStack.Contains(config) && !config.AllowStackOverSelf)
        {
            return;
        }

        // Added before loading, so a popup still on its way can be found, covered or closed.
        popupStack.Add(config);
        try
        {
            await Instantiate(config);
        }
        catch when (popupStack.LastIndexOf(config) is >= 0 and var index)
        {
            // Reached only while the popup is still stacked. If it was closed during the load, the
            // closer has already cleared it and the failure passes straight on.
            popupStack.RemoveAt(index);
            await Clear(config);
            CompleteClosePromises();
            throw;
        }
    }

    private async Task ChangeScreens(List<StackableScreenConfig> newStack)
    {
        var oldStack = screenStack;
        // Only the top full screen is unloaded, as those below it were when they were covered: [A,
        // B] with popup P closes B and P.
        List<StackableScreenConfig> closing = [.. oldStack.TakeLast(1), .. popupStack];
        popupStack.Clear();

        // A pushed screen is the current one from the start; a popped one stays so until it is covered.
        var isPop = newStack.Count < oldStack.Count && oldStack.Take(newStack.Count).SequenceEqual(newStack);
        // [A, B] to [A] is a pop, but [A, B] to [C] is not, though shorter, because C is not how
        // the old stack begins.
        screenStack = isPop ? oldStack : newStack;
        try
        {
            await ShowLoadingScene(over: oldStack.LastOrDefault(), reloads: newStack.SequenceEqual(oldStack));
            await Task.WhenAll(closing.Select(Clear));
            screenStack = newStack;
            await InstantiateOrReturnTo(oldStack);
        }
        finally
        {
            // Runs after a failure too, or the loading scene would stay over the game.
            await HideLoadingScene();
        }
    }

    // A screen that cannot be built must not leave the player before an empty window.
    private async Task InstantiateOrReturnTo(List<StackableScreenConfig> oldStack)
    {
        try
        {
            // Only the top screen is built; those below load again when a pop returns to them.
            await Instantiate(screenStack[^1]);
        }
        catch (Exception failure) when (oldStack.Count > 0 && oldStack[^1] != screenStack[^1])
        {
            Log.Error($"Could not open {screenStack[^1]}, returning to {oldStack[^1]}: {failure.Message}");
            // Removes whatever scenes did load before the old screen is built again. Popups closed
            // by the change are not reopened, and the caller still gets the failure.
            await Clear(screenStack[^1]);
            screenStack = oldStack;
            await Instantiate(oldStack[^1]);
            throw;
        }
    }

    private Task Clear(StackableScreenConfig config)
    {
        // Only notes the name; promises complete later, once the caller's unloading is over.
        screensClosedCache.Add(config.ScreenName);
        return Task.WhenAll(config.Scenes.Select(UnloadScene));
    }

    // Those who wait resume at once and may ask for the next close, so every promise is taken out before any completes.
    private void CompleteClosePromises()
    {
        // A name closed twice, or one nobody waits for, yields null and is skipped.
        var due = screensClosedCache.Select(name => screenCloseTaskCache.Remove(name, out var promise) ? promise : null).ToList();
        screensClosedCache.Clear();
        due.ForEach(promise => promise?.SetResult(true));
    }

    private void RefuseInTransition(string operation)
    {
        if (IsInTransition)
        {
            throw Refusal($"Trying to call {operation} while in Transition");
        }
    }

    private static WarningException Refusal(string text)
    {
        // Logs here but leaves throwing to the caller, so it fits into throw expressions.
        Log.Error(text);
        return new WarningException(text);
    }
}
