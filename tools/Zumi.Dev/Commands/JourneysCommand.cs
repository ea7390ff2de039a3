/*
 * Plays a list of journeys in parallel, prints each result as it comes in and ends with totals and
 * an exit code. Create builds the command from the filter, log and language options and hands the
 * matching journeys to Run. Run is also the entry point for other commands that bring journeys of
 * their own.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using System.Diagnostics;

namespace Zumi.Dev.Commands;

/// <summary>Plays the journeys side by side, without a window.</summary>
public static class JourneysCommand
{
    /// <summary>
    /// Builds a new argument on each call, so that several commands can offer the same filter.
    /// </summary>
    public static Argument<string> Filter() => new("filter")
    {
        Description = "Only journeys whose area/name contains this; commas separate alternatives.",
        DefaultValueFactory = _ => "",
    };

    public static Option<bool> LogOption() => new("--log") { Description = "Print the game's log as it plays." };

    public static Option<string> LanguageOption() => new("--language")
    {
        Description = "The language the player's machine speaks, such as es; texts are then only checked to be there.",
        DefaultValueFactory = _ => Player.English,
    };

    [DevCommand]
    public static Command Create()
    {
        var filter = Filter();
        var verbose = LogOption();
        var language = LanguageOption();
        var command = new Command("journeys", "Plays the journeys without a window.") { filter, verbose, language };
        command.SetAction(parsed => Run(Journey.Matching(parsed.GetValue(filter)!), parsed.GetValue(verbose), language: parsed.GetValue(language)!));
        return command;
    }

    public static int Run(IReadOnlyList<Journey> journeys, bool echoLog, IPlayerWindow? window = null, string language = Player.English)
    {
        var watch = Stopwatch.StartNew();
        var results = new ConcurrentBag<JourneyResult>();
        // With the log echoed, journeys play one at a time, or their lines would mix.
        var options = new ParallelOptions { MaxDegreeOfParallelism = echoLog ? 1 : Environment.ProcessorCount };
        // Without buffering, a worker takes one journey at a time, so short journeys do not wait
        // in a batch behind a long one.
        Parallel.ForEach(Partitioner.Create(journeys, EnumerablePartitionerOptions.NoBuffering), options, journey =>
        {
            var result = journey.Play(window, echoLog, language);
            results.Add(result);
            Console.WriteLine(result);
        });

        var failed = results.Count(result => !result.Passed);
        // Game time is summed over all journeys: four of 60 s played side by side count as 240 s,
        // however short the wait was.
        Console.WriteLine($"Played {results.Sum(result => result.GameSeconds):0} s of game in {watch.Elapsed.TotalSeconds:0.0} s.");
        Console.WriteLine($"journeys: {results.Count - failed} passed, {failed} failed");
        // An empty list counts as failure, so a filter that matches nothing does not pass for
        // success.
        return failed == 0 && !results.IsEmpty ? 0 : 1;
    }
}
