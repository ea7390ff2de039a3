namespace Zumi.Minigames.StackTower.Skins;

/// <summary>A picture for the blocks, and its price in the tower's own cash.</summary>
public sealed record SkinItemData(int ID, float Cost, Sprite Texture, Color Tint, bool IsLocked = true);

/// <summary>What the skin shop sells. The first is worn until another is chosen.</summary>
[Config]
public sealed class SkinList
{
    public required List<SkinItemData> Skins { get; init; }
}
