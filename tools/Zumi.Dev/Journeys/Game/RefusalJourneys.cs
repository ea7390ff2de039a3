using System.Diagnostics;
using Zumi.Engine.Platform.Desktop;
using Zumi.Game.Startup;
using Zumi.Game.Startup.Boot;

namespace Zumi.Dev.Journeys.Game;

/// <summary>Each start that the game refuses, as a player could bring it about, and the window that tells them why.</summary>
public static class RefusalJourneys
{
    /// <summary>A data folder that the game refuses, what its refusal says in English, and how the player made it.</summary>
    /// <param name="Make">Gives the folder to start on, and what keeps it refused until it is disposed.</param>
    public sealed record Refusal(string Name, string Words, Func<Player, (string Data, IDisposable? Hold)> Make);

    public static readonly Refusal[] All =
    [
        new("AFolderThatIsAFile", "is a file, not a folder", player => (FileIn(player), null)),
        new("AFolderBelowAFile", "is a file, not a folder", player => (Path.Combine(FileIn(player), "save"), null)),
        new("AFolderThatCannotBeWritten", "but it cannot write there", _ => ("/proc", null)),
        new("AnotherCopyRunning", "is already open on the folder", player => (player.DataFolder, DataFolderLock.Take(player.DataFolder))),
        new("ASaveOfZeros", "is damaged and cannot be read", player => Overwritten(player, bytes => Array.Clear(bytes))),
        new("AHalfSave", "is damaged and cannot be read", player => Overwritten(player, bytes => bytes.AsSpan(bytes.Length / 2).Clear())),
        new("ASaveThatCannotBeWritten", "cannot be written, so the game cannot play on it", player => (Damaged(player).Data, Unwritable(SaveFile.PathIn(player.DataFolder)))),
    ];

    [JourneyTable]
    public static IEnumerable<Journey> Shown() =>
        All.Select(refusal => new Journey("game", $"{refusal.Name}IsToldInWordsAndAQuitButton", player => ShowsTheWordsAndQuits(player, refusal)));

    /// <summary>
    /// A start that fails after the save was found sound (here, where the language is kept is a folder, which cannot be opened)
    /// tells the player why in place of a loading bar that never fills.
    /// </summary>
    [Journey]
    public static void AStartThatFailsOnTheWayIsToldInWordsAndAQuitButton(Player player)
    {
        player.Load(ReadySave.Of(Saves.Level10));
        var languageSave = Path.Combine(player.DataFolder, "LocalizationDB.db");
        File.Delete(languageSave);
        Directory.CreateDirectory(languageSave);
        player.ExpectError("Creating or loading the database LocalizationDB failed");
        player.Launch();
        player.WaitUntil(() => Stage.Active?.Name == RefusalScreen.Name, within: 30, "the refusal to show");
        player.SeesText("could not finish starting");
        player.SeesText(languageSave);
        player.Shot("AStartThatFailsOnTheWay");
        player.Tap(player.Reach("Quit"));
        player.Frames();
        player.Expect(player.Host.QuitRequested, "the Quit button to quit");
    }

    /// <summary>The refusal that the game gives on the folder that the case made.</summary>
    public static LaunchException Meet(Player player, Refusal refusal, string data)
    {
        try
        {
            GameLaunch.Open(new LaunchOptions(data)).Dispose();
        }
        catch (LaunchException thrown)
        {
            player.Expect(thrown.Message.Contains(refusal.Words) && !thrown.Message.Contains('\n'), $"the refusal to say \"{refusal.Words}\", not: {thrown.Message}");
            return thrown;
        }

        throw new JourneyFailedException($"The game started on {data}.");
    }

    /// <summary>Shows the refusal as the window does, and gives where its Quit button lies on the canvas.</summary>
    public static Vector2 Show(Player player, LaunchException refusal)
    {
        player.StartEmpty();
        RefusalScreen.Show(refusal, player.Language);
        player.Sees("Words", refusal.Words(player.Language));
        return player.Reach("Quit");
    }

    private static void ShowsTheWordsAndQuits(Player player, Refusal refusal)
    {
        var (data, hold) = refusal.Make(player);
        LaunchException met;
        using (hold)
        {
            player.StartEmpty();
            met = Meet(player, refusal, data);
        }

        var quit = Show(player, met);
        player.Shot(refusal.Name);
        player.Tap(quit);
        player.Frames();
        player.Expect(player.Host.QuitRequested, "the Quit button to quit");
    }

    private static string FileIn(Player player)
    {
        var path = Path.Combine(player.DataFolder, "afile");
        File.WriteAllText(path, "the player's own");
        return path;
    }

    private static (string Data, IDisposable? Hold) Damaged(Player player, params string[] statements)
    {
        player.Load(ReadySave.Of(Saves.Level10));
        using var save = new SaveFile(player.DataFolder);
        Array.ForEach(statements, statement => save.Column(statement));
        return (player.DataFolder, null);
    }

    private static (string Data, IDisposable? Hold) Overwritten(Player player, Action<byte[]> damage)
    {
        var (data, _) = Damaged(player);
        var path = SaveFile.PathIn(data);
        var bytes = File.ReadAllBytes(path);
        damage(bytes);
        File.WriteAllBytes(path, bytes);
        return (data, null);
    }

    /// <summary>A file that even its owner cannot write to; for root, whom modes do not stop, an immutable one.</summary>
    public static IDisposable Unwritable(string path)
    {
        var asRoot = Environment.UserName == "root";
        Run(asRoot ? ["chattr", "+i", path] : ["chmod", "0400", path]);
        return new Undo(() => Run(asRoot ? ["chattr", "-i", path] : ["chmod", "0600", path]));
    }

    private static void Run(string[] command)
    {
        using var process = Process.Start(command[0], command[1..]);
        process.WaitForExit();
        if (process.ExitCode != 0)
        {
            throw new JourneyFailedException($"{string.Join(' ', command)} failed.");
        }
    }

    private sealed class Undo(Action undo) : IDisposable
    {
        public void Dispose() => undo();
    }
}
