namespace Zumi.Game.Arcade.Medals;

/// <summary>The looks of the medals, from bronze up, shared by all minigames.</summary>
[Config]
public sealed class MedalVisualConfigs
{
    public const string Address = "minigame/medal-configs/MedalVisualConfigs";

    public required MedalVisualConfig[] Configs { get; init; }
}

/// <summary>A medal's picture, and what it makes of a minigame's cartridge.</summary>
public sealed record MedalVisualConfig(
    string LocalizationKey, AssetRef<Sprite> MedalSprite, AssetRef<Sprite> CartridgeSprite, AssetRef<Sprite> CartridgeTexture, Color CartridgeColor)
{
    public string NameKey => $"medal_{LocalizationKey}";
}
