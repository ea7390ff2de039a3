/*
 * Marks a minigame as unlocked by the row's mere presence.
 */
namespace Zumi.Game.Arcade;

/// <summary>An unlocked minigame.</summary>
[SaveTable]
public sealed class MinigameDAO
{
    [PrimaryKey]
    public string Id { get; set; } = "";
}
