using System.Globalization;
using Zumi.Desktop.Windowing;
using Zumi.Game.Engagement.Onboarding;
using Zumi.Game.Presentation.Intro;

namespace Zumi.Dev.Windows;

/// <summary>A new player's first minutes in the real program, by the system's own mouse: consent, the egg, and the close button.</summary>
public static class FirstStartCheck
{
    public static void ANewPlayerAgreesHatchesTheEggAndClosesTheWindow(Player player)
    {
        var (agree, skip, egg) = PlacesOnCanvas();
        using var game = new GameProcess(player.DataFolder);
        var window = long.Parse(Shell.Run("xdotool", "search", "--sync", "--onlyvisible", "--pid", $"{game.Id}").Split('\n')[0], CultureInfo.InvariantCulture);

        game.WaitForLine("Start-up reached Prompts");
        Click(window, agree, after: 1.5);
        game.WaitForHouse();
        Click(window, Screen.Center, after: 1.5);
        Click(window, skip, after: .6);
        for (var tap = 0; tap < IntroScene.TouchesToHatch; tap++)
        {
            Click(window, egg, after: .6);
        }

        Thread.Sleep(TimeSpan.FromSeconds(4));
        WindowCloser.Close(window);
        var (exitCode, errors) = game.WaitForExit();
        player.ExpectEqual(0, exitCode);
        player.ExpectEqual("", string.Join('\n', errors.Where(line => line.StartsWith($"{LogLevel.Error}:"))));

        using var save = new SaveFile(player.DataFolder);
        player.ExpectEqual("ok", save.Column("pragma integrity_check").Single());
        player.Expect(save.Column("select Id from OnBoardingDAO").Contains(OnBoardingService.Intro), "the hatching to be saved");
        player.Expect(save.Column("select UserConsent from UserConsentDao").Count == 1, "the answer to be saved");
    }

    /// <summary>Where the consent's button, the story's skip and the egg lie, found by playing the same start without a window.</summary>
    private static (Vector2 Agree, Vector2 Skip, Vector2 Egg) PlacesOnCanvas()
    {
        using var rehearsal = new Player();
        rehearsal.Start(Saves.Empty);
        var agree = rehearsal.Reach("Agree");
        rehearsal.Tap(agree);
        rehearsal.WaitForScreen(IntroScene.Name);
        rehearsal.Tap("ShowSkip");
        var skip = rehearsal.Reach("Skip");
        rehearsal.Tap(skip);
        return (agree, skip, rehearsal.Reach("Egg"));
    }

    /// <summary>Clicks a point of the canvas, which the window shows letterboxed with its origin at the bottom left.</summary>
    public static void Click(long window, Vector2 point, double after)
    {
        Thread.Sleep(TimeSpan.FromSeconds(after));
        var size = Shell.Run("xdotool", "getwindowgeometry", "--shell", $"{window}").Split('\n')
            .Select(line => line.Split('=')).Where(pair => pair[0] is "WIDTH" or "HEIGHT").ToDictionary(pair => pair[0], pair => int.Parse(pair[1], CultureInfo.InvariantCulture));
        var canvas = GameWindow.Letterbox(size["WIDTH"], size["HEIGHT"]);
        var x = canvas.X + (point.X * canvas.Width / Screen.Width);
        var y = canvas.Y + ((Screen.Height - point.Y) * canvas.Height / Screen.Height);
        Shell.Run("xdotool", "mousemove", "--window", $"{window}", $"{(int)x}", $"{(int)y}", "mousedown", "1", "sleep", "0.05", "mouseup", "1");
    }
}
