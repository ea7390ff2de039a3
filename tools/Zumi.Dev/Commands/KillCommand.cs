using System.CommandLine;
using System.Diagnostics;
using Zumi.Game.Pet.Items;
using Zumi.Game.Startup;

namespace Zumi.Dev.Commands;

/// <summary>Kills a game that is busy saving, again and again on one folder, and checks what is left each time.</summary>
public static class KillCommand
{
    private const string TallyKey = "kill-tally";

    /// <summary>The wallet's write delay of half a second, and as much again for the disk.</summary>
    private const int FramesOfCoinsAtRisk = 30;

    private const int FramesOfPlainWritesAtRisk = 15;

    [DevCommand]
    public static Command Create()
    {
        var times = new Option<int>("--times") { DefaultValueFactory = _ => 20 };
        var victim = new Option<string>("--victim") { Hidden = true };
        var command = new Command("kill", "Kills the running game at random moments and checks its save.") { times, victim };
        command.SetAction(parsed => parsed.GetValue(victim) is { } folder
            ? PlayUntilKilled(folder)
            : JourneysCommand.Run([new("game", "KilledAtRandom", player => KillRepeatedly(player, parsed.GetValue(times)))], echoLog: false));
        return command;
    }

    private static void KillRepeatedly(Player player, int times)
    {
        player.Load(ReadySave.StartedAt(DateTime.UtcNow.AddHours(-1), Saves.AfterTutorial));
        var (worstCoins, worstTally) = (0, 0);
        for (var round = 0; round < times; round++)
        {
            var shown = RunAndKill(player.DataFolder, TimeSpan.FromSeconds(.3 + (Random.Shared.NextDouble() * 3)));
            using (var save = new SaveFile(player.DataFolder))
            {
                player.ExpectEqual("ok", save.Column("pragma integrity_check").Single());
            }

            player.Clock.UtcNow = DateTime.UtcNow;
            player.Restart();
            var tally = player.Finish(Services.Get<PersistenceDataWrapper>().GetInt(TallyKey, 0));
            worstCoins = Math.Max(worstCoins, shown.Coins - (int)Services.Get<Inventory>().GetCoins());
            worstTally = Math.Max(worstTally, shown.Tally - tally);
            player.Quit();
        }

        Console.WriteLine($"{times} kills lost at most {worstCoins} frames of coins and {worstTally} frames of other writes.");
        player.Expect(worstCoins <= FramesOfCoinsAtRisk && worstTally <= FramesOfPlainWritesAtRisk);
    }

    /// <summary>What the game last said it had; zeros when it was killed while starting.</summary>
    private static (int Coins, int Tally) RunAndKill(string folder, TimeSpan after)
    {
        string[] arguments = [typeof(KillCommand).Assembly.Location, "kill", "--victim", folder];
        using var game = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        if (game.WaitForExit(after))
        {
            throw new JourneyFailedException($"The game ended by itself with {game.ExitCode}.");
        }

        game.Kill();
        game.WaitForExit();
        return game.StandardOutput.ReadToEnd().Split('\n') is [.., var last, _] && last.Split(' ') is [var coins, var tally]
            ? (int.Parse(coins), int.Parse(tally))
            : default;
    }

    /// <summary>The game as the window runs it, with its database threads and the real clock, earning a coin in every frame.</summary>
    private static int PlayUntilKilled(string folder)
    {
        using var host = new Host(new SystemClock(), seed: 1, isHeadless: false);
        using var scope = host.Enter();
        GameLaunch.Open(new LaunchOptions(folder, IsDevelopmentBuild: false)).Start(host);
        var earning = Earn();
        while (!earning.IsCompleted)
        {
            host.RunFrame(Player.FrameSeconds, draw: false);
            Thread.Sleep(TimeSpan.FromSeconds(Time.TargetFrameRate > 0 ? Player.FrameSeconds : .001));
        }

        Console.Error.WriteLine(earning.Exception);
        return 1;
    }

    private static async Task Earn()
    {
        await Main.InitializationTask;
        var (inventory, store) = (Services.Get<Inventory>(), Services.Get<PersistenceDataWrapper>());
        for (var tally = await store.GetInt(TallyKey, 0) + 1; ; tally++)
        {
            inventory.AddCoins(1, applyMultiplier: false);
            store.SetInt(TallyKey, tally);
            Console.WriteLine($"{inventory.GetCoins():0} {tally}");
            await Wait.NextFrame;
        }
    }
}
