namespace Zumi.Minigames.Downhill;

/// <summary>What outlives one level's scene for as long as the game runs.</summary>
public sealed class DownhillFlags
{
    /// <summary>Set by the testers' panel: every path then gets one trap of any kind.</summary>
    public bool TrapsDebugActive { get; set; }

    /// <summary>The run has ended, so the scene that loads next begins a new one, even though a replay keeps the run started.</summary>
    public bool FreshRun { get; set; }
}
