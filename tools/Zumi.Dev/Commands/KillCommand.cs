using System.CommandLine;
using System.Diagnostics;
using Zumi.Game.Pet.Items;
using Zumi.Game.Progression.FunBar;
using Zumi.Game.Startup;

namespace Zumi.Dev.Commands;

/// <summary>
/// Kills a game that is busy saving, again and again on one folder, and checks what is left each time: of coins earned in play, no
/// more than the wallet's delay; of a trade, either all of it or none.
/// </summary>
public static class KillCommand
{
    private const string TallyKey = "kill-tally";

    /// <summary>The wallet's write delay of half a second, and as much again for the disk.</summary>
    private const int FramesOfCoinsAtRisk = 30;

    private const int FramesOfPlainWritesAtRisk = 15;

    private const string TradedLine = "traded ";

    private const int Landed = 0, Undone = 1, InPart = 2;

    /// <summary>How long after a trade the kill may come: longer than the wallet's delay and a disk's write together.</summary>
    private static readonly TimeSpan KillWithin = TimeSpan.FromMilliseconds(600);

    [DevCommand]
    public static Command Create()
    {
        var times = new Option<int>("--times") { Description = "Kills while coins are earned", DefaultValueFactory = _ => 20 };
        var trades = new Option<int>("--trades") { Description = "Kills after each kind of trade", DefaultValueFactory = _ => 8 };
        var kinds = new Option<string[]>("--kinds") { Description = "Only these kinds of trade", AllowMultipleArgumentsPerToken = true };
        var victim = new Option<string>("--victim") { Hidden = true };
        var trade = new Option<string>("--trade") { Hidden = true };
        var command = new Command("kill", "Kills the running game at random moments and checks its save.") { times, trades, kinds, victim, trade };
        command.SetAction(parsed => parsed.GetValue(victim) is { } folder
            ? PlayUntilKilled(folder, KilledTrade.All.FirstOrDefault(kind => kind.Name == parsed.GetValue(trade)))
            : JourneysCommand.Run(
                [
                    new("game", "KilledAtRandom", player => KillRepeatedly(player, parsed.GetValue(times))),
                    new("game", "KilledAfterTrades", player => KillAfterTrades(player, parsed.GetValue(trades), parsed.GetValue(kinds))),
                ],
                echoLog: false));
        return command;
    }

    private static void KillRepeatedly(Player player, int times)
    {
        player.Load(ReadySave.StartedAt(DateTime.UtcNow.AddHours(-1), Saves.AfterTutorial));
        var (worstCoins, worstTally) = (0, 0);
        for (var round = 0; round < times; round++)
        {
            var shown = RunAndKill(player.DataFolder, TimeSpan.FromSeconds(.3 + (Random.Shared.NextDouble() * 3)));
            ReopenAfterKill(player);
            var tally = player.Finish(Services.Get<PersistenceDataWrapper>().GetInt(TallyKey, 0));
            worstCoins = Math.Max(worstCoins, shown.Coins - (int)Services.Get<Inventory>().GetCoins());
            worstTally = Math.Max(worstTally, shown.Tally - tally);
            player.Quit();
        }

        Console.WriteLine($"{times} kills lost at most {worstCoins} frames of coins and {worstTally} frames of other writes.");
        player.Expect(worstCoins <= FramesOfCoinsAtRisk && worstTally <= FramesOfPlainWritesAtRisk);
    }

    /// <summary>Each kind of trade in turn, each killed within moments of it; what is saved must be all of the trade or none of it.</summary>
    private static void KillAfterTrades(Player player, int timesEach, string[]? names)
    {
        KilledTrade[] all = [.. KilledTrade.All.Where(kind => names is not { Length: > 0 } || names.Contains(kind.Name))];
        // Far enough on for the village's buildings and variants to be for sale.
        player.Load(ReadySave.StartedAt(DateTime.UtcNow.AddHours(-1), Saves.Level10));
        ReopenAfterKill(player, checkFile: false);
        Services.Get<Inventory>().AddCoins(KilledTrade.Savings, applyMultiplier: false);
        var (outcomes, lost) = (new Dictionary<string, int[]>(), new List<string>());
        for (var round = 0; round < timesEach * all.Length; round++)
        {
            var kind = all[round % all.Length];

            // A party or chest that a killed round left due is the player's before the next trade, which it would stand in front of.
            player.TapThroughCelebrations(patience: 1);
            kind.Prepare();
            var before = Holdings(player, kind);
            player.Quit();

            var after = TradeAndKill(player.DataFolder, kind, Random.Shared.NextDouble() * KillWithin);
            player.Expect(after != before, $"the {kind.Name} trade to move something, but it left {before}");
            ReopenAfterKill(player);
            var saved = Holdings(player, kind);
            var outcome = saved == after ? Landed : saved == before ? Undone : InPart;
            (outcomes.TryGetValue(kind.Name, out var tally) ? tally : outcomes[kind.Name] = new int[3])[outcome]++;
            if (outcome == InPart)
            {
                lost.Add($"{kind.Name}: had {before}, traded to {after}, saved {saved}");
            }
        }

        var totals = Enumerable.Range(0, 3).Select(outcome => outcomes.Values.Sum(tally => tally[outcome])).ToArray();
        Console.WriteLine($"{totals.Sum()} kills after trades: {totals[Landed]} landed whole, {totals[Undone]} not at all, {totals[InPart]} in part.");
        foreach (var (name, tally) in outcomes)
        {
            Console.WriteLine($"  {name}: {tally[Landed]} whole, {tally[Undone]} not at all, {tally[InPart]} in part");
        }

        lost.ForEach(Console.WriteLine);
        player.ExpectEqual(0, lost.Count);
    }

    private static string Holdings(Player player, KilledTrade kind) => $"{Services.Get<Inventory>().GetCoins():0} coins, {player.Finish(kind.Goods())}";

    /// <summary>Checks that the killed game left a whole file, and opens it as the player would next.</summary>
    private static void ReopenAfterKill(Player player, bool checkFile = true)
    {
        if (checkFile)
        {
            using var save = new SaveFile(player.DataFolder);
            player.ExpectEqual("ok", save.Column("pragma integrity_check").Single());
        }

        player.Clock.UtcNow = DateTime.UtcNow;
        player.Launch();
        player.WaitForHouse();
    }

    /// <summary>What the game said it had just after the trade.</summary>
    private static string TradeAndKill(string folder, KilledTrade kind, TimeSpan after)
    {
        string[] arguments = [typeof(KillCommand).Assembly.Location, "kill", "--victim", folder, "--trade", kind.Name];
        using var game = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        while (game.StandardOutput.ReadLine() is { } line)
        {
            if (line.StartsWith(TradedLine, StringComparison.Ordinal))
            {
                Thread.Sleep(after);
                game.Kill();
                game.WaitForExit();
                return line[TradedLine.Length..];
            }
        }

        throw new JourneyFailedException($"The game ended by itself with {(game.WaitForExit(1000) ? game.ExitCode : -1)} before its {kind.Name} trade.");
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
    private static int PlayUntilKilled(string folder, KilledTrade? trade)
    {
        using var host = new Host(new SystemClock(), seed: 1, isHeadless: false);
        using var scope = host.Enter();
        GameLaunch.Open(new LaunchOptions(folder, IsDevelopmentBuild: false)).Start(host);
        var earning = trade is null ? Earn() : TradeOnce(trade);
        while (!earning.IsCompleted)
        {
            host.RunFrame(Player.FrameSeconds, draw: false);
            Thread.Sleep(TimeSpan.FromSeconds(Time.TargetFrameRate > 0 ? Player.FrameSeconds : .001));
        }

        Console.Error.WriteLine(earning.Exception);
        return 1;
    }

    private static async Task TradeOnce(KilledTrade trade)
    {
        await Main.InitializationTask;

        // A quest that the trade completes would pay coins of its own, and no longer let the coins tell whether the trade was saved.
        Services.Get<IFunBarService>().FunBarQuests.ActiveQuests.ToList().ForEach(quest => quest.Clear());
        await trade.Make();
        Console.WriteLine($"{TradedLine}{Services.Get<Inventory>().GetCoins():0} coins, {await trade.Goods()}");
        while (true)
        {
            await Wait.NextFrame;
        }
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
