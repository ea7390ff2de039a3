/*
 * Brings the player one level short of a game's unlock, adds just the experience that is missing,
 * and follows the game from its locked tile to its first play. Two badges carry the state: the
 * popup badge lasts until the presentation is over, the tile badge until the game is started. A
 * restart at the end shows that the finished presentation was saved.
 */
using Zumi.Game.Arcade.Hall;
using Zumi.Game.Arcade.Session;
using Zumi.Game.Engagement.Onboarding;
using Zumi.Game.Presentation.Badges;
using Zumi.Game.Presentation.Localizing;
using Zumi.Game.Progression.Levels;

namespace Zumi.Dev.Journeys.Arcade;

/// <summary>A game that a level-up unlocks is presented on the next visit to the arcade, in its own area.</summary>
public static class UnlockedByALevel
{
    // The two that came last; the others go through the same presentation with timer memory.
    private static readonly string[] Games = ["minigame_downhill_run", "minigame_billard_golf"];

    /// <summary>
    /// The ids pick from Autoplayer's games, which supply the area; an id unknown there would give
    /// no journey and no error.
    /// </summary>
    [JourneyTable]
    public static IEnumerable<Journey> LatestGames() => Autoplayer.All.Where(game => Games.Contains(game.MinigameId))
        .Select(game => new Journey(game.Area, "ALevelUpPresentsTheGame", player => Play(player, game.MinigameId)));

    private static void Play(Player player, string id)
    {
        player.Start(Saves.AfterTutorial);
        // The arcade's welcome is marked as done, so that the visit below goes straight to the
        // presentation.
        Services.Get<OnBoardingService>().CompletedOnBoarding(ArcadeWelcome.ArcadeOnboardingId);
        var config = player.Session.GetMinigameConfig(id)!;
        var badges = Services.Get<BadgeNotification>();
        var levels = Services.Get<ExperienceProgression>();
        var (popupBadge, tileBadge) = (MinigameBadgeNotificationView.GetNewMinigamePopupBadgeId(id), MinigameBadgeNotificationView.GetMinigameBadgeId(id));
        player.SkipToLevel(config.ZumiLevelUnlock - 1);
        player.Expect(!player.Minigames.IsMinigameUnlocked(id) && !badges.HasNotification(popupBadge), "the game to wait for its level");
        // Adds only the rest of this level, rounded up to a whole number: with 100 needed and 37.5
        // held that is 63, where 62 would fall short.
        levels.AddExperience((int)Math.Ceiling(levels.GetLevelExperience(player.Level) - levels.GetExperience()), applyMultiplier: false);
        player.WaitUntil(() => player.Level == config.ZumiLevelUnlock);
        player.TapThroughCelebrations();
        player.Expect(player.Minigames.IsMinigameUnlocked(id) && badges.HasNotification(popupBadge) && badges.HasNotification(tileBadge), "the level to unlock it");

        player.GoToArcade();
        player.Sees($"{id}/Locked");
        player.Expect(player.CanSee("TouchLock"), "touches to wait for the presentation");
        player.Sees($"{id}/Unlocked", within: 10);
        string name = Localization.Instance.Get(config.NameLocalizationKey)!;
        player.Sees("Info/Title", name);
        player.Expect(!player.CanSee("TouchLock") && !badges.HasNotification(popupBadge), "the presentation to be over");
        player.Wait(.4);
        player.Shot("new-game");

        player.PressKey(Key.Back);
        // The presentation clears its own badge only, so the tile still shows the game as new
        // until it is played.
        player.Sees($"{id}/Unlocked/NewBadge");
        player.Tap(id);
        player.Tap("Play");
        player.Tap($"{MinigameAdapterService.TutorialPopup}/Play");
        player.WaitUntil(() => !badges.HasNotification(tileBadge));

        player.Restart();
        player.GoToArcade();
        // A presentation would need a moment to begin, so its absence counts only after this wait.
        player.Wait(3);
        player.Expect(!player.CanSee("TouchLock") && !player.CanSee("Info"), "no second presentation");
        player.Tap(id);
        player.Sees("Info/Title", name);
    }
}
