namespace Zumi.Dev.Windows;

/// <summary>What only the real program can show: that it starts, refuses and quits as it should.</summary>
public static class ProcessChecks
{
    public static void PlaysAloneOnItsFolderAndQuitsOnASignal(Player player)
    {
        player.Load(ReadySave.StartedAt(DateTime.UtcNow.AddHours(-1), Saves.AfterTutorial));
        using var game = new GameProcess(player.DataFolder);
        game.WaitForHouse();
        ExpectRefusal(player, new GameProcess(player.DataFolder), "already running");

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

    public static void RefusesInOneLineWhereItCannotRun(Player player)
    {
        ExpectRefusal(player, new GameProcess(player.DataFolder, hasDisplay: false), "needs a display");
        player.Expect(Directory.GetFileSystemEntries(player.DataFolder).Length == 0, "the folder to be left alone");

        var obstacle = Path.Combine(player.DataFolder, "file");
        File.WriteAllText(obstacle, "");
        ExpectRefusal(player, new GameProcess(Path.Combine(obstacle, "save")), "cannot write");
    }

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
        using (game)
        {
            var (exitCode, errors) = game.WaitForExit();
            player.Expect(exitCode == 1 && errors is [var line] && line.Contains(reason), $"\"{reason}\", but got {exitCode}: {string.Join('\n', errors)}");
        }
    }
}
