namespace Zumi.Game.Care.Wardrobe.Configs;

/// <summary>A colour for the pet's body.</summary>
public sealed class CustomizationColorItemConfig : CustomizationItemConfig
{
    public required Color Color { get; init; }
}
