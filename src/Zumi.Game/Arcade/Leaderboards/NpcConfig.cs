namespace Zumi.Game.Arcade.Leaderboards;

/// <summary>A character of the leaderboards, with the faces it pulls as the opponent of a challenge.</summary>
[Config]
public sealed class NpcConfig : CharacterConfig
{
    public required AssetRef<Sprite> NpcImageChallenge { get; init; }

    public required AssetRef<Sprite> NpcImageWin { get; init; }

    public required AssetRef<Sprite> NpcImageDefeat { get; init; }
}
