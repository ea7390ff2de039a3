namespace Zumi.Game.Care.Dream;

/// <summary>The pictures that may be dreamt: "random" ones in normal play, "onboarding" ones in the tutorial.</summary>
[Config]
public sealed class DreamCategoryConfig
{
    public required string Category { get; init; }

    public required List<AssetRef<Sprite>> SpritesToShow { get; init; }
}
