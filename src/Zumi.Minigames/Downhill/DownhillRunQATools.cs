namespace Zumi.Minigames.Downhill;

/// <summary>The testers' switch for the downhill run's traps.</summary>
public static class DownhillRunQATools
{
    [QAToolsButton("Downhill Run", "Toggle trap spawner on/off")]
    public static void ToggleTrapSpawner() => IngameManager.TrapsDebugActive = !IngameManager.TrapsDebugActive;
}
