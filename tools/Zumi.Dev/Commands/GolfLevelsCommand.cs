/*
 * Builds the golf-levels command: solve is defined here, and LevelFileCommands adds the others.
 * Solve runs the shot finder inside a journey, which supplies the player, and prints a line for
 * each level as the finder reports it.
 */
using System.CommandLine;
using System.Globalization;
using Zumi.Dev.LevelEditing;

namespace Zumi.Dev.Commands;

/// <summary>The golf level designer's tools: find a shot for each level, and copy, count and mark levels in a level file.</summary>
public static class GolfLevelsCommand
{
    [DevCommand]
    public static Command Create()
    {
        var from = new Option<int>("--from") { DefaultValueFactory = _ => 1 };
        var to = new Option<int>("--to") { DefaultValueFactory = _ => int.MaxValue };
        var solve = new Command("solve", "Find a shot that sinks each level of the game's level text, and print it for the autoplayer") { from, to };
        solve.SetAction(given => Solve(given.GetValue(from), given.GetValue(to)));
        var command = new Command("golf-levels", "Tools for the golf levels") { solve };
        LevelFileCommands.AddTo(command);
        return command;
    }

    private static int Solve(int from, int to)
    {
        int failed = 0;
        var result = new Journey("billiardgolf", "Solve", player => GolfShotFinder.Find(player, from, to, (level, shot) =>
        {
            failed += shot is null ? 1 : 0;
            // The pattern fails on null, which selects the "no shot found" line. The invariant
            // culture keeps the decimal point on any machine: 45 degrees at power 0.5 prints as
            // (45.0f, 0.5f), ready to paste as code.
            Console.WriteLine(shot is var (degrees, power)
                ? string.Create(CultureInfo.InvariantCulture, $"        ({degrees:0.0#}f, {power:0.0#}f),   // {level}")
                : $"        // {level}: no shot found");
        })).Play();
        // The journey's result goes to the error stream, so redirected output holds just the shot
        // lines.
        Console.Error.WriteLine(result);
        return result.Failure is null && failed == 0 ? 0 : 1;
    }
}
