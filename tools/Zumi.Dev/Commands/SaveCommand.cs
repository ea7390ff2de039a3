using System.CommandLine;

namespace Zumi.Dev.Commands;

/// <summary>Writes a ready save, to play on with <c>./play --data DIR</c>.</summary>
public static class SaveCommand
{
    private static readonly Dictionary<string, Saves> ByName = new()
    {
        ["after-tutorial"] = Saves.AfterTutorial,
        ["level-10"] = Saves.Level10,
        ["everything"] = Saves.Everything,
    };

    [DevCommand]
    public static Command Create()
    {
        var name = new Argument<string>("name").AcceptOnlyFromAmong([.. ByName.Keys]);
        var data = new Option<string>("--data") { Description = "A folder that holds no save yet.", Required = true };
        var command = new Command("save", "Writes a ready save.") { name, data };
        command.SetAction(parsed => Write(ByName[parsed.GetValue(name)!], parsed.GetValue(data)!));
        return command;
    }

    private static int Write(Saves save, string folder)
    {
        try
        {
            using var folderLock = DataFolderLock.Take(folder);
            if (Directory.GetFiles(folder, "*.db").Length > 0)
            {
                throw new LaunchException($"{folder} already holds a save, which is never overwritten.");
            }

            // A little in the past, so that the game time it takes to play does not put the save in the future.
            ReadySave.StartedAt(DateTime.UtcNow.AddMinutes(-5), save).CopyTo(folder);
            Console.WriteLine($"Play it with ./play --data {folder}");
            return 0;
        }
        catch (Exception failure) when (failure is LaunchException or JourneyFailedException)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }
}
