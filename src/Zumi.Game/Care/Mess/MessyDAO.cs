namespace Zumi.Game.Care.Mess;

/// <summary>One mess container's state.</summary>
[SaveTable]
public sealed class MessyDAO
{
    [PrimaryKey]
    public string Id { get; set; } = "";

    public bool IsCleanUp { get; set; }

    /// <summary>Unix seconds of the last update, or of the end of the tidy spell.</summary>
    public long TimerValue { get; set; }

    /// <summary>Each id is followed by a semicolon.</summary>
    public string? MessyObjectsIds { get; set; } = "";

    /// <summary>Objects cleaned in the run of the game that wrote the row.</summary>
    public int CleanUpCount { get; set; }
}
