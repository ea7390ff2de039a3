namespace Zumi.Game.Care.Wardrobe.Configs;

/// <summary>Where a texture category's picture goes in the material.</summary>
/// <param name="PropertyId">The texture's name.</param>
/// <param name="PropertyTriggerId">A float that is 1 while an item shows, and otherwise 0.</param>
public sealed record CustomizationPropertyTextureId(string PropertyId, string PropertyTriggerId = "");
