namespace Zumi.Game.Presentation.House;

/// <summary>Where the pet is, and how it got there.</summary>
[SaveTable]
public sealed class HouseContextDAO
{
    [PrimaryKey]
    public string Id { get; set; } = "zumi";

    public HouseContextEnum ContextEnum { get; set; }

    public string? ContextHistory { get; set; }

    public int SessionID { get; set; }
}
