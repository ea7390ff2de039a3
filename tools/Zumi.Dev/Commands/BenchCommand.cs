using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using Zumi.Desktop.Windowing;
using Zumi.Dev.Windows;

namespace Zumi.Dev.Commands;

/// <summary>Measures the scenes that the journeys mark, one journey at a time, in a real window.</summary>
public static class BenchCommand
{
    [DevCommand]
    public static Command Create()
    {
        var filter = JourneysCommand.Filter();
        var json = new Option<string>("--json") { Description = "Also write the figures to this file." };
        var smooth = new Option<bool>("--smooth-edges") { Description = "Measures with smooth edges; without it, edges are never smoothed." };
        var command = new Command("bench", "Measures start-up, frames and memory in a real window.") { filter, json, smooth };
        command.SetAction(parsed => Run(Journey.Matching(parsed.GetValue(filter)!), parsed.GetValue(json), parsed.GetValue(smooth)));
        return command;
    }

    private static int Run(IReadOnlyList<Journey> journeys, string? jsonPath, bool smoothEdges)
    {
        using var display = new ToolDisplay();
        var startMs = MeasureStart();
        Console.WriteLine($"start to the house {startMs} ms");

        using var window = new GameWindow(fitsMonitor: false);

        // The window gives smooth edges up and takes them back as the load on the machine changes, which would make views
        // measured with and without them look alike.
        window.PinSmoothEdges(smoothEdges);
        var bench = new BenchWindow(window);
        var peaks = new List<JourneyPeak>();
        var failures = journeys.Select(journey =>
        {
            PeakMemory.StartAgain();
            var result = journey.Play(bench);
            peaks.Add(new JourneyPeak($"{journey}", PeakMemory.SinceStartMb()));
            return result;
        }).Where(result => !result.Passed).ToList();
        failures.ForEach(Console.WriteLine);

        // Each journey is a new game in this one process, and counts from where the garbage of the games before it is gone; a
        // player's process runs one game. The process's peak is the highest of the journeys' peaks, and names the journey.
        var highest = peaks.MaxBy(peak => peak.Mb);
        var peakRssMb = Math.Max(highest?.Mb ?? 0, PeakMemory.SinceStartMb());
        Console.WriteLine($"peak memory {peakRssMb} MB ({highest?.Journey}), on {window.Device.Name}, edges {(smoothEdges ? "smoothed" : "not smoothed")}");
        if (jsonPath is not null)
        {
            var options = new JsonSerializerOptions(JsonSerializerOptions.Web) { WriteIndented = true };
            File.WriteAllText(jsonPath, JsonSerializer.Serialize(new { startMs, smoothEdges, bench.Scenes, peakRssMb, journeyPeaks = peaks }, options));
        }

        return failures.Count == 0 ? 0 : 1;
    }

    private sealed record JourneyPeak(string Journey, long Mb);

    /// <summary>The middle one of three starts of the real program, for a returning player.</summary>
    private static long MeasureStart()
    {
        using var player = new Player();
        player.Load(ReadySave.StartedAt(DateTime.UtcNow.AddHours(-1), Saves.AfterTutorial));
        return Enumerable.Range(0, 3).Select(_ =>
        {
            var watch = Stopwatch.StartNew();
            using var game = new GameProcess(player.DataFolder);
            game.WaitForHouse();
            var elapsed = watch.ElapsedMilliseconds;
            game.Terminate();
            game.WaitForExit();
            return elapsed;
        }).Order().ElementAt(1);
    }
}
