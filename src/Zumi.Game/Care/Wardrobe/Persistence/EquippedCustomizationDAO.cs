namespace Zumi.Game.Care.Wardrobe.Persistence;

/// <summary>What a pet wears in one category, and in which colour.</summary>
[SaveTable]
public sealed class EquippedCustomizationDAO
{
    [PrimaryKey]
    public int Id { get; set; }

    public string ZumiId { get; set; } = "";

    public string CategoryId { get; set; } = "";

    public string? ItemId { get; set; }

    public string? ColorId { get; set; }
}
