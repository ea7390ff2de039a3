using Zumi.Game.Engagement.Onboarding;
using Zumi.Game.Presentation.Badges;

namespace Zumi.Game.Arcade.Hall;

/// <summary>
/// Presents the minigames that level-ups have unlocked since the last visit, tutorial or not. Their tiles are set up locked so that they can
/// open before the player's eyes; a visit that ends or goes without the presentation shows them open and leaves them to be presented on the next.
/// </summary>
public sealed class ArcadeNewMinigameFlowHelper
{
    private const int InitialAnimationScrollDelay = 1500;
    private const int AnimationScrollDelayAfterUnlock = 2000;
    private const float ScrollCloseEnough = .01f;

    private readonly ScrollView contentPanel;
    private readonly Node touchLock;

    /// <summary>In the catalogue's order, which is the one they are presented in, whatever their places in the grid.</summary>
    private readonly List<MinigameCartridgeButton> newMinigames;

    private bool isUnlocked;

    public ArcadeNewMinigameFlowHelper(ScrollView contentPanel, IReadOnlyDictionary<string, MinigameCartridgeButton> dictMinigameButtons, Node touchLock)
    {
        (this.contentPanel, this.touchLock) = (contentPanel, touchLock);
        newMinigames = [.. Services.Get<MinigamesService>().MinigameAdapterService.MinigameConfigs
            .Where(config => Badges.HasNotification(MinigameBadgeNotificationView.GetNewMinigamePopupBadgeId(config.MinigameId)))
            .Select(config => dictMinigameButtons.GetValueOrDefault(config.MinigameId))
            .OfType<MinigameCartridgeButton>()];
    }

    private static BadgeNotification Badges => Services.Get<BadgeNotification>();

    /// <summary>There are new games to present.</summary>
    public bool IsPending => newMinigames.Count > 0;

    public bool WillBeUnlocked(MinigameCartridgeButton tile) => newMinigames.Contains(tile);

    /// <param name="select">Given the number of the first new tile, at the end.</param>
    public IEnumerator<Wait> CheckAndStartFlow(Action<int> select)
    {
        if (newMinigames is not [var next, ..])
        {
            yield break;
        }

        touchLock.Active = true;
        yield return Wait.Milliseconds(InitialAnimationScrollDelay);
        yield return Wait.Until(() => Services.Get<OnBoardingService>().CheckCompleted(ArcadeWelcome.ArcadeOnboardingId));
        yield return Wait.For(ScrollTo(next));
        Sfx.Play("arcade_unlock");
        isUnlocked = true;
        newMinigames.ForEach(tile => tile.RunUnlockAnimation());
        yield return Wait.Milliseconds(AnimationScrollDelayAfterUnlock);
        touchLock.Active = false;
        newMinigames.ForEach(tile => Badges.SetNotification(
            MinigameBadgeNotificationView.GetNewMinigamePopupBadgeId(tile.MinigameConfig.MinigameId), BadgeType.NewMinigamePopup, false));
        select(next.MinigameNumber);
    }

    /// <summary>Ends the presentation where it stands, or before it begins: the screen takes touches and every new tile looks open.</summary>
    public void Leave()
    {
        touchLock.Active = false;
        if (!isUnlocked)
        {
            isUnlocked = true;
            newMinigames.ForEach(tile => tile.Unlock());
        }
    }

    /// <summary>
    /// Glides the grid, over a second of game time, to the share of its travel that the tile's place in it gives, with the tiles
    /// counted two by two and an odd place rounded up. A list too short to move stops at the second's end all the same, rather than hold the screen.
    /// </summary>
    private IEnumerator<Wait> ScrollTo(MinigameCartridgeButton tile)
    {
        Layout.Force(contentPanel.Node);
        int index = tile.Node.SiblingIndex;
        float target = (float)(index + (index % 2)) / tile.Node.Parent!.Children.Count;
        float initial = contentPanel.Position;
        for (float t = 0; MathF.Abs(contentPanel.Position - target) > ScrollCloseEnough && t < 1;)
        {
            t += Time.Delta;
            contentPanel.Position = Scalar.Blend(initial, target, t);
            yield return Wait.NextFrame;
        }
    }
}
