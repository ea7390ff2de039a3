/*
 * Runs the chosen journeys against a real window's graphics device, writes their shots to a folder
 * and then builds the contact sheets. The journeys run inside the shared device's Serve call, and
 * their exit code becomes the command's own.
 */
using System.CommandLine;
using Zumi.Desktop.Windowing;
using Zumi.Dev.Windows;

namespace Zumi.Dev.Commands;

/// <summary>Plays the journeys with a real renderer and saves what they shoot.</summary>
public static class ShotsCommand
{
    [DevCommand]
    public static Command Create()
    {
        var filter = JourneysCommand.Filter();
        var folder = new Option<string>("--out") { Description = "Shots go to DIR/area/name.png, contact sheets to DIR/area.png.", Required = true };
        var language = JourneysCommand.LanguageOption();
        var command = new Command("shots", "Plays the journeys in a real window and saves their shots.") { filter, folder, language };
        // The filter is resolved to journeys here, before Run opens a display or window.
        command.SetAction(parsed => Run(Journey.Matching(parsed.GetValue(filter)!), parsed.GetValue(folder)!, parsed.GetValue(language)!));
        return command;
    }

    private static int Run(IReadOnlyList<Journey> journeys, string folder, string language)
    {
        using var display = new ToolDisplay();
        using var window = new GameWindow(fitsMonitor: false, framesKept: 2);
        var device = new SharedDevice(window.Device);
        var shots = new ShotWindow(device, folder);
        var exitCode = device.Serve(() => JourneysCommand.Run(journeys, echoLog: false, shots, language));
        // Follows the run because the sheets gather its shots; a nonzero exit code does not skip
        // them.
        shots.SaveContactSheets();
        Console.WriteLine($"{shots.Count} shots in {folder}");
        return exitCode;
    }
}
