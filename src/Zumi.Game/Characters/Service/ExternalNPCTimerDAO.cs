namespace Zumi.Game.Characters.Service;

/// <summary>A character's countdown: when it was last started, and for how long. Rows are never deleted.</summary>
[SaveTable]
public sealed class ExternalNPCTimerDAO
{
    /// <summary>The character's id, "_", and the timer's name in its graph.</summary>
    [PrimaryKey] public string Id { get; set; } = "";

    /// <summary>Whole Unix seconds.</summary>
    public long StartTime { get; set; }

    /// <summary>In seconds.</summary>
    public long Duration { get; set; }
}
