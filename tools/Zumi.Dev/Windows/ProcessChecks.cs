using Zumi.Desktop.Windowing;
using Zumi.Dev.Journeys.Game;

namespace Zumi.Dev.Windows;

/// <summary>What only the real program can show: that it starts, refuses and quits as it should.</summary>
public static class ProcessChecks
{
    public static void PlaysAloneOnItsFolderAndQuitsOnASignal(Player player)
    {
        player.Load(ReadySave.StartedAt(DateTime.UtcNow.AddHours(-1), Saves.AfterTutorial));
        using var game = new GameProcess(player.DataFolder);
        game.WaitForHouse();

        // A signal ends the second copy's refusal as it ends a game.
        using (var second = new GameProcess(player.DataFolder))
        {
            second.WaitForWindow();
            second.Terminate();
            ExpectRefusal(player, second, "already open");
        }

        ExpectCleanQuit(player, game);
    }

    /// <summary>
    /// Days later by the wall clock, whose timed waits a library moves while the steady clock goes on: the quit still waits for
    /// its last writes, and says nothing of writes that were saved.
    /// </summary>
    public static void QuitsWithItsLastWritesUnderAMovedClock(Player player)
    {
        // Where the system's package puts it, for each architecture; a walk of the whole folder would follow its looping links.
        var library = Directory.GetDirectories("/usr/lib").Prepend("/usr/lib")
            .Select(folder => Path.Combine(folder, "faketime", "libfaketime.so.1")).FirstOrDefault(File.Exists);
        player.Expect(library is not null, "the clock-moving library to be installed");
        player.Load(ReadySave.StartedAt(DateTime.UtcNow.AddHours(-1), Saves.AfterTutorial));
        Dictionary<string, string> movedClock = new()
        {
            ["LD_PRELOAD"] = library!,
            ["FAKETIME"] = "+3d",
            ["FAKETIME_DONT_FAKE_MONOTONIC"] = "1",
        };
        using var game = new GameProcess(player.DataFolder, environment: movedClock);
        game.WaitForHouse();
        ExpectCleanQuit(player, game);
    }

    /// <summary>Where there is no display, even a folder that is refused for itself gives the one line alone, and no window.</summary>
    public static void RefusesInOneLineWhereItCannotRun(Player player)
    {
        using (var game = new GameProcess(player.DataFolder, hasDisplay: false))
        {
            ExpectRefusal(player, game, "needs a display");
        }

        player.Expect(Directory.GetFileSystemEntries(player.DataFolder).Length == 0, "the folder to be left alone");

        var obstacle = Path.Combine(player.DataFolder, "file");
        File.WriteAllText(obstacle, "");
        using var refused = new GameProcess(obstacle, hasDisplay: false);
        ExpectRefusal(player, refused, "needs a display");
    }

    /// <summary>
    /// Each refusal is shown in the game's window, which a player who started it from a menu sees, as well as in one line on
    /// standard error: its words and a Quit button, whose click ends the process with code 1 and leaves every file as it was.
    /// </summary>
    public static void ShowsEachRefusalInItsWindowUntilQuit(Player player)
    {
        foreach (var refusal in RefusalJourneys.All)
        {
            var (data, hold) = refusal.Make(player);
            using (hold)
            {
                player.StartEmpty();
                var words = RefusalJourneys.Meet(player, refusal, data);
                var quit = RefusalJourneys.Show(player, words);
                var files = Snapshot(player.DataFolder);
                using var game = new GameProcess(data);
                var window = game.WaitForWindow();
                ExpectButtonShown(player, window, quit, refusal.Name);
                FirstStartCheck.Click(window, quit, after: 0);
                var (exitCode, errors) = game.WaitForExit();
                player.Expect(exitCode == 1 && errors is [var line] && line == words.Message, $"{refusal.Name} to end with 1 and its words, but got {exitCode}: {string.Join('\n', errors)}");
                player.ExpectEqual(files, Snapshot(player.DataFolder));
            }
        }
    }

    /// <summary>The window shows the button's red face where a click would press it.</summary>
    private static void ExpectButtonShown(Player player, long window, Vector2 point, string name)
    {
        using var reader = new ResizeStorm($"{window}");
        (int Width, int Height, byte[] Rgb)? shown = null;
        for (var watch = System.Diagnostics.Stopwatch.StartNew(); watch.Elapsed.TotalSeconds < 10 && !IsRed(shown, point); Thread.Sleep(100))
        {
            shown = reader.Read();
        }

        player.Expect(IsRed(shown, point), $"{name} to show its Quit button at {point}");
    }

    private static bool IsRed((int Width, int Height, byte[] Rgb)? shown, Vector2 point)
    {
        if (shown is not { } window)
        {
            return false;
        }

        var canvas = GameWindow.Letterbox(window.Width, window.Height);
        var (x, y) = ((int)(canvas.X + (point.X * canvas.Width / Screen.Width)), (int)(canvas.Y + ((Screen.Height - point.Y) * canvas.Height / Screen.Height)));
        var at = ((y * window.Width) + x) * 3;
        return window.Rgb[at] > window.Rgb[at + 1] + 80 && window.Rgb[at] > window.Rgb[at + 2] + 40;
    }

    /// <summary>Every file below the folder and what it holds, but the lock that a copy of the game holds.</summary>
    private static string Snapshot(string folder) => string.Join('\n', Directory.GetFiles(folder, "*", SearchOption.AllDirectories)
        .Where(file => Path.GetFileName(file) != DataFolderLock.FileName).Order(StringComparer.Ordinal)
        .Select(file => $"{file} {Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(File.ReadAllBytes(file)))}"));

    private static void ExpectCleanQuit(Player player, GameProcess game)
    {
        game.Terminate();
        var (exitCode, errors) = game.WaitForExit();
        player.ExpectEqual(0, exitCode);
        player.ExpectEqual("", string.Join('\n', errors.Where(line => line.StartsWith($"{LogLevel.Error}:"))));
        player.Expect(Directory.GetFiles(player.DataFolder, "*-wal").Length == 0, "the save to be closed");
    }

    private static void ExpectRefusal(Player player, GameProcess game, string reason)
    {
        var (exitCode, errors) = game.WaitForExit();
        player.Expect(exitCode == 1 && errors is [var line] && line.Contains(reason), $"\"{reason}\", but got {exitCode}: {string.Join('\n', errors)}");
    }
}
