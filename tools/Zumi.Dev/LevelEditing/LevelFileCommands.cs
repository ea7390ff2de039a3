/*
 * Adds two commands to a parent: one counts a file's records, the other loads a level into an
 * editing scene and saves it from there to another file. Both do their work through LevelManager,
 * but only the copy needs a running game, so it is wrapped in a journey.
 */
using System.CommandLine;

namespace Zumi.Dev.LevelEditing;

/// <summary>The level file's commands: how many levels it holds, and a level copied from one file into another to start a new one from.</summary>
public static class LevelFileCommands
{
    public static void AddTo(Command parent)
    {
        var file = new Option<string>("--file") { Description = "The level file", Required = true };
        var count = new Command("count", "Print how many levels the file holds") { file };
        // Counting reads only the file, so the manager gets a node that it never touches.
        count.SetAction(given => Console.WriteLine(new LevelManager(given.GetValue(file)!, new Node("Unused")).GetTotalLevelNumber()));

        var level = new Argument<int>("level") { Description = "The number that the level is filed under" };
        var into = new Option<string>("--into") { Description = "The file that gets the copy", Required = true };
        // Left out, it is 0, which SaveLevel accepts as a number.
        var number = new Option<int>("--as") { Description = "The number of the copy" };
        var copy = new Command("copy", "Lay a level out from one file and append it to another, under a new number") { level, file, into, number };
        copy.SetAction(given => Copy(given.GetValue(file)!, given.GetValue(level), given.GetValue(into)!, given.GetValue(number)));
        parent.Add(count);
        parent.Add(copy);
    }

    private static int Copy(string from, int level, string into, int number)
    {
        var result = new Journey("billiardgolf", "CopyLevel", player =>
        {
            player.Start(Saves.AfterTutorial);
            var scene = LevelManager.OpenScene();
            new LevelManager(from, scene).LoadLevel(level);
            player.Frames();
            // This manager shares the scene with the one above, so it writes what that one laid
            // out.
            new LevelManager(into, scene).SaveLevel(number);
        }).Play();
        Console.WriteLine(result);
        return result.Failure is null ? 0 : 1;
    }
}
