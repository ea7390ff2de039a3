/*
 * Gives a leaderboard entry its name, as a localization key, and its portrait; the player's own
 * entry is the config at a fixed content path, asked for at each read.
 */
using Zumi.Game.Presentation.Localizing;

namespace Zumi.Game.Arcade.Leaderboards;

/// <summary>Someone on a leaderboard.</summary>
[Config]
public class CharacterConfig
{
    /// <summary>The player's own entry.</summary>
    public static CharacterConfig PlayerConfig => Content.Load<CharacterConfig>("scriptable-obj/char-config/PlayerConfig");

    [TextKey]
    public required string CharacterNameLocalizationKey { get; init; }

    public required AssetRef<Sprite> CharacterSprite { get; init; }
}
