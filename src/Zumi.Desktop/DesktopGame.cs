using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using Zumi.Desktop.Windowing;
using Zumi.Engine.Platform.Desktop;
using Zumi.Game.Startup;
using Zumi.Game.Startup.Boot;

namespace Zumi.Desktop;

/// <summary>The game in a window, from the claim on its data folder to the last write of its save.</summary>
internal static class DesktopGame
{
    private const int RefusalFrameRate = 30;

    /// <summary>Plays until the window closes or a signal asks it to stop, and gives the process's exit code.</summary>
    public static int Run(LaunchOptions options)
    {
        var terminal = new TerminalLog();
        var clock = new SystemClock();
        var host = new Host(clock, (ulong)clock.UtcNow.Ticks, isHeadless: false);
        using var terminate = QuitOn(PosixSignal.SIGTERM, host);
        using var interrupt = QuitOn(PosixSignal.SIGINT, host);
        using var hangUp = QuitOn(PosixSignal.SIGHUP, host);
        try
        {
            WarmUp();
            using var display = Display.Connect();
            var claim = Task.Run(() => Claim(options));
            using var window = OpenWindowBeside(claim);
            GameLaunch launch;
            try
            {
                launch = claim.GetAwaiter().GetResult();
            }
            catch (LaunchException refusal) when (refusal.Key is not null)
            {
                ShowRefusal(refusal, host, window, terminal, clock);
                return 1;
            }

            using (launch)
            {
                Play(launch, host, window, terminal, clock);
                StartRecord.KeepTheLastOneIfTheDiskIsFull(options.DataFolder);
            }

            return 0;
        }
        catch (LaunchException refusal)
        {
            // Where no window could open, the words of a refusal are still read from the game's texts.
            using var scope = refusal.Key is null ? (Host.Scope?)null : host.Enter();
            terminal.WriteLine(toError: true, refusal.Message);
            return 1;
        }
    }

    private static void Play(GameLaunch launch, Host host, GameWindow window, TerminalLog terminal, SystemClock clock)
    {
        window.Show();
        using var sound = new SoundDevice(host);
        using var scope = host.Enter();
        using (host)
        {
            host.Logged += terminal.Write;
            host.Logged += entry => TellStartTime(entry, terminal);
            window.Attach(host);
            window.SetIcon(Resources.Load<Sprite>("AppIcon").Texture);
            launch.Start(host);
            new GameLoop(host, window, clock).Run();
        }
    }

    /// <summary>
    /// Says on standard error why the game may not start, and then in its window, which a player who started it from a menu sees,
    /// until they quit or close the window.
    /// </summary>
    private static void ShowRefusal(LaunchException refusal, Host host, GameWindow window, TerminalLog terminal, SystemClock clock)
    {
        using var scope = host.Enter();
        using (host)
        {
            terminal.WriteLine(toError: true, refusal.Message);
            host.Logged += terminal.Write;
            window.Attach(host);
            window.SetIcon(Resources.Load<Sprite>("AppIcon").Texture);

            // A still panel: frames at the game's pace, where the loop would otherwise run as fast as it can.
            Time.TargetFrameRate = RefusalFrameRate;
            RefusalScreen.Show(refusal, DesktopDevice.SystemLanguage());
            window.Show();
            new GameLoop(host, window, clock).Run();
        }
    }

    /// <summary>
    /// Claims the folder and checks the save while the window opens, which neither needs. The window stays out of sight until
    /// the claim stands, so a game that may not start never shows one.
    /// </summary>
    private static GameWindow OpenWindowBeside(Task<GameLaunch> claim)
    {
        try
        {
            return new GameWindow(isHidden: true);
        }
        catch (LaunchException)
        {
            // The folder's refusal is the one that the player must mend first; else the folder is let go again.
            using var launch = claim.GetAwaiter().GetResult();
            throw;
        }
    }

    private static GameLaunch Claim(LaunchOptions options)
    {
        var launch = GameLaunch.Open(options);

        // The runtime writes its record of this start into the folder when the process ends, so only a folder that is held, with
        // a sound save, gets one: a refusal changes no file.
        StartRecord.CompileWhatTheLastStartNeeded(options.DataFolder);
        return launch;
    }

    /// <summary>
    /// Other cores list the game's types and bind its configs once. Neither needs the data folder, so they start with the process
    /// rather than after the save's check, and are further ahead of the boot screen's first frame.
    /// </summary>
    private static void WarmUp()
    {
        _ = Task.Run(Catalog.WarmUp);
        _ = Task.Run(() => ConfigWarmUp.Run(PackedFolder.Find()));
    }

    /// <summary>
    /// How long a player waited from the process's start: to the house, and to the first click that did something, which is the
    /// moment the player sees the game answer. The house may be ready under a popup that is still springing in.
    /// </summary>
    private static void TellStartTime(LogEntry entry, TerminalLog terminal)
    {
        var what = entry.Message switch
        {
            StartingScene.ReadyMessage => "a house that is ready",
            UiPointer.FirstClickMessage => "the first click answered",
            _ => null,
        };
        if (what is not null)
        {
            terminal.WriteLine(toError: false, $"Start to {what}: {SinceProcessStart().TotalMilliseconds:F0} ms");
        }
    }

    // The wall clock may have been moved, or be faked for a test; the kernel's count since boot is not, and it is what the
    // process's start is kept in. Elsewhere the process's start is only known on the wall clock.
    private static TimeSpan SinceProcessStart()
    {
        if (OperatingSystem.IsLinux())
        {
            try
            {
                const double ticksPerSecond = 100; // the kernel's fixed user-visible tick
                var uptime = double.Parse(File.ReadAllText("/proc/uptime").Split(' ')[0], CultureInfo.InvariantCulture);
                var stat = File.ReadAllText("/proc/self/stat");
                var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
                var started = long.Parse(fields[19], CultureInfo.InvariantCulture) / ticksPerSecond;
                return TimeSpan.FromSeconds(uptime - started);
            }
            catch (Exception exception) when (exception is IOException or FormatException or IndexOutOfRangeException)
            {
            }
        }

        return DateTime.Now - Process.GetCurrentProcess().StartTime;
    }

    private static PosixSignalRegistration QuitOn(PosixSignal signal, Host host) => PosixSignalRegistration.Create(signal, context =>
    {
        context.Cancel = true;
        host.RequestQuit();
    });
}
