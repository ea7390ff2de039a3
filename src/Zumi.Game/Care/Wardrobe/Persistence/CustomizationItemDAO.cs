namespace Zumi.Game.Care.Wardrobe.Persistence;

/// <summary>A wardrobe item that the player owns.</summary>
[SaveTable]
public sealed class CustomizationItemDAO
{
    [PrimaryKey]
    public string Id { get; set; } = "";
}
