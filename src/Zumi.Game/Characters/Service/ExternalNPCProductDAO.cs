namespace Zumi.Game.Characters.Service;

/// <summary>One item of what a character offers now.</summary>
[SaveTable]
public sealed class ExternalNPCProductDAO
{
    [PrimaryKey] public int Id { get; set; }
    public string NpcId { get; set; } = "";
    public string ItemId { get; set; } = "";
    public int ItemAmount { get; set; }
    public bool ItemIsCustomization { get; set; }
}
