/*
 * Runs a minigame under its autoplayer and prints time, score and coins at regular steps. The
 * command wraps Play in a journey, so a failure comes back as a result that sets the exit code.
 * Losing the run is not a failure in itself.
 */
using System.CommandLine;

namespace Zumi.Dev.Commands;

/// <summary>Lets a minigame's autoplayer play one run and prints how it goes, for tuning medals, rivals and coins.</summary>
public static class AutoplayCommand
{
    /// <summary>
    /// Seconds played between two printed lines.
    /// </summary>
    private const int Stretch = 15;

    [DevCommand]
    public static Command Create()
    {
        var id = new Argument<string>("id") { Description = "The minigame's id" };
        var seconds = new Option<int>("--seconds") { DefaultValueFactory = _ => 180 };
        var seed = new Option<ulong>("--seed") { DefaultValueFactory = _ => 1 };
        var command = new Command("autoplay", "Print the score and coins that a minigame's autoplayer reaches") { id, seconds, seed };
        command.SetAction(given =>
        {
            var result = new Journey("arcade", "Autoplay", player => Play(player, given.GetValue(id)!, given.GetValue(seconds), given.GetValue(seed))).Play();
            Console.WriteLine(result);
            return result.Failure is null ? 0 : 1;
        });
        return command;
    }

    private static void Play(Player player, string id, int seconds, ulong seed)
    {
        player.Seed = seed;
        player.Start(Saves.AfterTutorial);
        player.StartMinigame(id);
        // Play goes on in whole stretches, so 20 seconds asked for become 30, and 0 plays nothing.
        // A lost run ends the loop after its line is printed, marked as lost.
        for (int played = 0; played < seconds && !player.IsRunOver; played += Stretch)
        {
            player.PlayFor(Stretch);
            Console.WriteLine($"{player.Run.Time,5:0} s {player.Run.Score,7} points {player.Run.CoinsCollected,5} coins{(player.IsRunOver ? "  lost" : "")}");
        }
    }
}
