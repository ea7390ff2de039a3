using Zumi.Game.Qa.Panel;

namespace Zumi.Game.Qa.TaskTracker;

/// <summary>The screen as a PNG file.</summary>
public static class BugScreenshot
{
    /// <summary>Without the testers' overlay.</summary>
    public static async Task<byte[]> TakeScreenshot()
    {
        var hidden = GetDebugObjects();
        ToggleObjects(hidden, active: false);
        try
        {
            return await TakeScreenshotAsync();
        }
        finally
        {
            ToggleObjects(hidden, active: true);
        }
    }

    /// <summary>Just as it stands at the end of this frame.</summary>
    public static async Task<byte[]> TakeScreenshotAsync()
    {
        await Wait.EndOfFrame;
        var picture = Host.Get<Graphics>().CaptureScreen();
        await Wait.EndOfFrame;
        return picture.ToPng();
    }

    private static List<Node> GetDebugObjects() => [.. Stage.All<DebugComponent>().Select(marker => marker.Node)];

    private static void ToggleObjects(List<Node> objects, bool active) => objects.ForEach(node => node.Active = active);
}
