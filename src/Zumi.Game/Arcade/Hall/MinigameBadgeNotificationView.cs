using Zumi.Game.Presentation.Badges;

namespace Zumi.Game.Arcade.Hall;

/// <summary>The two badges that mark a newly unlocked minigame.</summary>
public static class MinigameBadgeNotificationView
{
    /// <summary>On until the game has been played.</summary>
    public static string GetMinigameBadgeId(string minigameId) => $"{minigameId}_unlocked";

    /// <summary>On until the arcade has presented the game.</summary>
    public static string GetNewMinigamePopupBadgeId(string minigameId) => $"{minigameId}_new_minigame_popup";

    public static Node Build(string minigameId) => Badge.For(GetMinigameBadgeId(minigameId));
}
