/*
 * Starts a game from the save after the tutorial, runs the content audit inside it, then prints
 * the faults and a summary. The exit code is 1 if there is any fault.
 */
using System.CommandLine;
using Zumi.Dev.Checks;

namespace Zumi.Dev.Commands;

/// <summary>Finds the faults in content that the packer cannot: those that show only with the game's code.</summary>
public static class CheckContentCommand
{
    [DevCommand]
    public static Command Create()
    {
        var command = new Command("check-content", "Loads all content, builds every scene and template, and reports what is missing.");
        command.SetAction(_ => Run());
        return command;
    }

    private static int Run()
    {
        // The game must be up before the audit and stay up through it, because content checks
        // fetch their services from it.
        using var player = new Player { IsDevelopmentBuild = true };
        player.Start(Saves.AfterTutorial);
        var audit = ContentAudit.Run();
        foreach (var fault in audit.Faults)
        {
            Console.WriteLine($"FAIL {fault}");
        }

        Console.WriteLine($"content: {audit.Addresses.Count} assets, {audit.Trees.Count} scenes and templates, {audit.Faults.Count} faults");
        return audit.Faults.Count == 0 ? 0 : 1;
    }
}
