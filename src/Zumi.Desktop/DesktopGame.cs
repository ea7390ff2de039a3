using System.Runtime;
using System.Runtime.InteropServices;
using Zumi.Desktop.Windowing;
using Zumi.Game.Startup;

namespace Zumi.Desktop;

/// <summary>The game in a window, from the claim on its data folder to the last write of its save.</summary>
internal static class DesktopGame
{
    /// <summary>Plays until the window closes or a signal asks it to stop, and gives the process's exit code.</summary>
    public static int Run(LaunchOptions options)
    {
        var clock = new SystemClock();
        var host = new Host(clock, (ulong)clock.UtcNow.Ticks, isHeadless: false);
        using var terminate = QuitOn(PosixSignal.SIGTERM, host);
        using var interrupt = QuitOn(PosixSignal.SIGINT, host);
        using var hangUp = QuitOn(PosixSignal.SIGHUP, host);
        try
        {
            using var display = Display.Connect();
            using var launch = GameLaunch.Open(options);
            WarmUp(options.DataFolder);
            using var window = new GameWindow();
            using var sound = new SoundDevice(host);
            using var scope = host.Enter();
            using (host)
            {
                host.Logged += Print;
                window.Attach(host);
                window.SetIcon(Resources.Load<Sprite>("AppIcon").Texture);
                launch.Start(host);
                new GameLoop(host, window, clock).Run();
            }

            return 0;
        }
        catch (LaunchException refusal)
        {
            Console.Error.WriteLine(refusal.Message);
            return 1;
        }
    }

    /// <summary>While the window opens, other cores compile what the last start needed and list the game's types.</summary>
    private static void WarmUp(string dataFolder)
    {
        ProfileOptimization.SetProfileRoot(Path.GetFullPath(dataFolder));
        ProfileOptimization.StartProfile("startup.profile");
        _ = Task.Run(Catalog.Types<SceneAttribute>);
    }

    private static void Print(LogEntry entry) => (entry.Level == LogLevel.Info ? Console.Out : Console.Error).WriteLine(entry);

    private static PosixSignalRegistration QuitOn(PosixSignal signal, Host host) => PosixSignalRegistration.Create(signal, context =>
    {
        context.Cancel = true;
        host.RequestQuit();
    });
}
