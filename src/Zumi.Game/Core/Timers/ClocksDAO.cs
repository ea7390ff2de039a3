namespace Zumi.Game.Core.Timers;

/// <summary>A saved real-world clock, in UTC and to the second.</summary>
[SaveTable]
public sealed class ClocksDAO
{
    [PrimaryKey]
    public string Id { get; set; } = "";

    public DateTime StartTime { get; set; }
    public DateTime EndTime { get; set; }
}
