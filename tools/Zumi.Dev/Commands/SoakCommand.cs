/*
 * Builds a command that plays one random journey for each pair of seed and ready save. The pairs
 * become a single list for JourneysCommand, whose result the command returns.
 */
using System.CommandLine;
using Zumi.Dev.Soaking;

namespace Zumi.Dev.Commands;

/// <summary>Lets random players loose on the game.</summary>
public static class SoakCommand
{
    [DevCommand]
    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "The first seed.", DefaultValueFactory = _ => 1 };
        var seeds = new Option<int>("--seeds") { Description = "How many seeds to play.", DefaultValueFactory = _ => 1 };
        var minutes = new Option<double>("--minutes") { Description = "Game minutes for each.", DefaultValueFactory = _ => 10 };
        var save = new Option<Saves?>("--save") { Description = "Where to start; by default from each." };
        var log = JourneysCommand.LogOption();
        var command = new Command("soak", "Plays at random, with clock jumps and restarts.") { seed, seeds, minutes, save, log };
        command.SetAction(parsed =>
        {
            // Seeds are crossed with saves: --seed 5 --seeds 3 gives seeds 5, 6 and 7, and without
            // --save each of them starts once from every value of Saves, the empty one included.
            var soaks =
                from number in Enumerable.Range(parsed.GetValue(seed), parsed.GetValue(seeds))
                from start in parsed.GetValue(save) is { } chosen ? [chosen] : Enum.GetValues<Saves>()
                select new Soak(start, (ulong)number, parsed.GetValue(minutes)).Journey;
            return JourneysCommand.Run([.. soaks], parsed.GetValue(log));
        });
        return command;
    }
}
