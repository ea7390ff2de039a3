using Zumi.Engine.Platform.Desktop;
using Zumi.Game.Presentation.Localizing;
using Zumi.Game.Startup;
using Zumi.Game.Startup.Boot;

namespace Zumi.Dev.Driver;

public sealed partial class Player
{
    public const string English = "en";

    /// <summary>Set it before starting, as <c>./play --dev</c> would.</summary>
    public bool IsDevelopmentBuild { get; set; }

    /// <summary>What the machine speaks, and what the game is switched to once it has started.</summary>
    public string Language { get; init; } = English;

    /// <summary>The machine: its language, network and free space, and what was opened or copied on it. It outlasts restarts.</summary>
    public ScriptedDevice Device { get; } = new();

    /// <summary>Runs on each new host before the game starts, to provide a stand-in that fails, say.</summary>
    public Action<Host>? BeforeLaunch { get; set; }

    public IScreenFlowController Flow => Services.Get<IScreenFlowController>();

    /// <summary>Opens the game on a ready save and returns when the house takes input; for a new player, at the boot screen.</summary>
    public void Start(Saves save)
    {
        Load(ReadySave.Of(save));
        Launch();
        if (save != Saves.Empty)
        {
            WaitForHouse();
        }
    }

    /// <summary>Closes the window, lets time pass, and opens the game again.</summary>
    public void Restart(TimeSpan after = default)
    {
        Quit();
        Clock.UtcNow += after;
        Launch();
        WaitForHouse();
    }

    /// <summary>Puts a save in the data folder, and the clock at the moment it was closed.</summary>
    public void Load(ReadySave save)
    {
        Quit();
        Directory.Delete(DataFolder, recursive: true);
        Directory.CreateDirectory(DataFolder);
        save.CopyTo(DataFolder);
        Clock.UtcNow = save.ClosedAt;
    }

    /// <summary>Opens the game on the data folder as it is, and returns before the first frame.</summary>
    public void Launch()
    {
        StartEmpty();
        if (Language != English)
        {
            Device.Language = Language;
        }

        Host.Provide(Device);
        ProvideAds();
        BeforeLaunch?.Invoke(Host);
        GameLaunch.Open(new LaunchOptions(DataFolder, IsDevelopmentBuild)).Start(Host);
    }

    public void WaitForHouse()
    {
        WaitUntil(() => Main.InitializationTask.IsCompleted, within: 30, "start-up to end");
        if (Language != English)
        {
            // A ready save was written in English, and keeps its choice.
            Localization.Instance.CurrentLanguage = Language;
        }

        IgnoreQuestsUnlessAsked();
        MuteAdPassUnlessAsked();
        WaitForScreen(StartingScene.FirstScreen);
    }

    /// <summary>Waits until a screen or popup stands and no transition runs.</summary>
    public void WaitForScreen(string name, double within = 20) =>
        WaitUntil(() => IsOpen(name) && !Flow.IsInTransition, within, $"{name} to open");

    public void WaitUntilClosed(string name, double within = 20)
    {
        WaitUntil(() => !Flow.IsOpen(name) && !Flow.IsInTransition, within, $"{name} to close");
        Frames();
    }

    /// <summary>True once all its scenes are loaded.</summary>
    public bool IsOpen(string name) =>
        Services.IsRegistered<IScreenFlowController>()
        && Flow.GetCurrentOpenScreens().Exists(open => open.ScreenName == name && open.Scenes.All(scene => Stage.IsLoaded(scene.SceneName)));

    /// <summary>Plays on until a service's task ends, and throws what it threw.</summary>
    public void Finish(Task task)
    {
        WaitUntil(() => task.IsCompleted);
        task.GetAwaiter().GetResult();
    }

    /// <inheritdoc cref="Finish(Task)"/>
    public T Finish<T>(Task<T> task)
    {
        Finish((Task)task);
        return task.GetAwaiter().GetResult();
    }
}
