/*
 * Files bug reports through the task tracker window and checks both what the window says and what
 * reaches the tracker. OpenWindow writes the settings, puts a FakeTracker in place of the network,
 * starts the game and opens the window. The journeys then fill in the form and read the requests
 * back from the tracker's Posts. The board names, task ids and statuses expected here come from
 * the replies in FakeTracker, so the two must change together.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Zumi.Dev.Journeys.Qa;

public static class BugReportJourneys
{
    [Journey]
    public static void ABugIsFiledWithItsScreenshot(Player player)
    {
        using var tracker = OpenWindow(player, FakeTracker.Token);
        player.Sees("Result", "Initialized!");
        player.DoesNotSee("NoTracker");
        player.Tap("TaskName");
        player.Type("The tub leaks");
        player.Tap("TaskDescription");
        player.Type("Water on the floor after a rinse.");
        player.Tap("Bug/Toggle");
        player.Tap("Screenshot/Toggle");
        player.Tap("System info/Toggle");
        player.Tap("Create");
        player.Sees("Result", "Created Task ID 't7' at board 'Bugs'");
        player.Shot("bug-window");

        // The task is posted first and its screenshot second, as the attachment needs the id that
        // the first reply gives.
        var posts = tracker.Posts.ToArray();
        var task = JObject.Parse(posts[0].Body);
        var text = $"{task["markdown_description"]}";
        // The description holds details of the device, so it is taken out and searched for a few
        // phrases, while the rest is compared exactly. The status "To Do" belongs to the space and
        // not to the folder, whose one status is "Unused".
        task.Remove("markdown_description");
        player.ExpectEqual(
            """{"name":"The tub leaks","description":null,"tags":["zumi-generated","bug"],"status":"To Do","priority":3}""",
            task.ToString(Formatting.None));
        player.Expect(text.Contains("### O Que Ocorreu:\nWater on the floor") && text.Contains("1080x1920 (Aspect Ratio=16:9)"));
        player.Expect(posts[1].Type.StartsWith("multipart/form-data; boundary=") && posts[1].Body.Contains("filename=\"screenshot.png\""));
        // A PNG file opens with a signature that contains these characters. They survive being
        // read as text, unlike the byte before them.
        player.Expect(posts[1].Body.Contains("PNG\r\n"));
    }

    [Journey]
    public static void ABoardWithoutStatusesTakesAPlainTask(Player player)
    {
        // This board sits directly in the space, with no folder between, and its list of statuses
        // is empty. The form must then hide the choice and send null.
        using var tracker = OpenWindow(player, FakeTracker.Token, board: "Game/Ideas");
        player.Sees("Priority");
        player.DoesNotSee("Status");
        player.Tap("TaskDescription");
        player.Type("A kite");
        player.Tap("Create");
        player.Sees("Result", "Created Task ID 't8' at board 'Ideas'");
        // Single also proves that no attachment was sent, since the screenshot was not asked for.
        player.Expect(tracker.Posts.Single().Body.Contains("""
            "markdown_description":"A kite","tags":["zumi-generated"],"status":null
            """));
    }

    [Journey]
    public static void ARefusedTokenIsReportedAndNeverLogged(Player player)
    {
        // Announced beforehand because a logged error would otherwise fail the journey. The
        // tracker answers 401 to any token but its own.
        player.ExpectError("[CustomNetworking] Error (code 401)");
        using var tracker = OpenWindow(player, "wrong-secret");
        player.Sees("Result", "An error occurred while refreshing data. Check the log!");
        player.DoesNotSee("Create");
        player.Expect(player.HasLogged("code 401") && !player.HasLogged("wrong-secret"));
    }

    [Journey]
    public static void WithoutSettingsTheWindowSaysSo(Player player)
    {
        using var tracker = OpenWindow(player, token: "");
        player.SeesText("No task tracker is set up");
        player.Sees("NoTracker");
        player.DoesNotSee("Create");
        player.Shot("bug-window-unset");
        player.PressKey(Key.Back);
        player.DoesNotSee("TaskTrackerToolCanvas/Form");
    }

    /// <summary>
    /// The caller owns the tracker and must dispose of it to close its server. A board is given as
    /// space/folder/list, or as space/list when it is in no folder.
    /// </summary>
    private static FakeTracker OpenWindow(Player player, string token, string board = "Game/QA/Bugs")
    {
        var tracker = new FakeTracker();
        var settings = new { trackerHost = tracker.Address, trackerToken = token, trackerTeam = "Zumi", trackerBoard = board };
        player.IsDevelopmentBuild = true;
        // Must be set before Start, which launches the game: by then the handler and the settings
        // file have to be in place.
        player.BeforeLaunch = host =>
        {
            host.Provide<HttpMessageHandler>(tracker);
            File.WriteAllText(Path.Combine(player.DataFolder, Settings.FileName), JsonConvert.SerializeObject(settings));
        };
        player.Start(Saves.AfterTutorial);
        player.Tap("QaOpener");
        player.Tap("TaskTracker");
        return tracker;
    }
}
