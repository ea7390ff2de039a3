using Zumi.Game.Engagement.Onboarding;
using Zumi.Game.Engagement.Tutorial;
using Zumi.Game.Presentation.Badges;

namespace Zumi.Game.Arcade.Hall;

/// <summary>Presents the minigames that level-ups have unlocked since the last visit. A visit cut short leaves them for the next.</summary>
public sealed class ArcadeNewMinigameFlowHelper(MinigameCartridgeButton[] tiles, ScrollView contentPanel, Node touchLock)
{
    private const int InitialAnimationScrollDelay = 1500;
    private const int ScrollMilliseconds = 800;
    private const int AnimationScrollDelayAfterUnlock = 2000;

    // The tutorial points at tiles of its own, which must not be locked or taken away from it.
    private readonly MinigameCartridgeButton[] newMinigames =
        Array.FindAll(tiles, tile => Services.Get<TutorialWrapper>().IsTutorialOver && Badges.HasNotification(BadgeOf(tile)));

    private static BadgeNotification Badges => Services.Get<BadgeNotification>();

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
        contentPanel.ScrollTo(next.Node, glide: true);
        yield return Wait.Milliseconds(ScrollMilliseconds);
        Sfx.Play("arcade_unlock");
        Array.ForEach(newMinigames, tile => tile.RunUnlockAnimation());
        yield return Wait.Milliseconds(AnimationScrollDelayAfterUnlock);
        touchLock.Active = false;
        Array.ForEach(newMinigames, tile => Badges.SetNotification(BadgeOf(tile), BadgeType.NewMinigamePopup, false));
        select(next.MinigameNumber);
    }

    private static string BadgeOf(MinigameCartridgeButton tile) => MinigameBadgeNotificationView.GetNewMinigamePopupBadgeId(tile.MinigameConfig.MinigameId);
}
