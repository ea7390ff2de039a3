/*
 * Lifts the player over two unlock levels with one gain of experience, then checks that a single
 * presentation opens both games and ends on the details of the one listed first in the catalogue.
 * The steps build on each other: the arcade's onboarding is completed, the level is set just short
 * of the first unlock, and the experience up to the second is worked out and added. Tiles, badges,
 * title and scroll position then show the outcome.
 */
using Zumi.Game.Arcade.Hall;
using Zumi.Game.Engagement.Onboarding;
using Zumi.Game.Presentation.Badges;
using Zumi.Game.Presentation.Localizing;
using Zumi.Game.Progression.Levels;

namespace Zumi.Dev.Journeys.Arcade;

public static class NewGamesTogether
{
    // Brick breaker comes a level after potion shelf, and so after it in the list, but before it in the catalogue.
    private const string Potions = "minigame_water_sort";
    private const string Bricks = "minigame_brick_breaker";

    /// <summary>Two games opened by one gain of experience are shown open at once, and the first of the catalogue is scrolled to and selected.</summary>
    [Journey]
    public static void TwoNewGamesLeadWithTheFirstOfTheCatalogue(Player player)
    {
        player.Start(Saves.AfterTutorial);
        Services.Get<OnBoardingService>().CompletedOnBoarding(ArcadeWelcome.ArcadeOnboardingId);
        var catalogue = player.Session.MinigameConfigs.Select(game => game.MinigameId).ToList();
        // Were both orders the same, leading with the lower level would pass too, and the journey
        // would prove nothing.
        player.Expect(catalogue.IndexOf(Bricks) < catalogue.IndexOf(Potions), "the catalogue to list brick breaker before potion shelf");
        var levels = Services.Get<ExperienceProgression>();
        int top = player.Session.GetMinigameConfig(Bricks)!.ZumiLevelUnlock;
        player.SkipToLevel(player.Session.GetMinigameConfig(Potions)!.ZumiLevelUnlock - 1);
        // Experience is counted within the level, so what is held comes off the distance between
        // two cumulative totals. From level 4 to 6, with totals of 300 at 3 and 600 at 5 and 20
        // held, the gain is 280. Rounding up keeps a fraction from leaving the player a level
        // short, and a multiplier would overshoot.
        levels.AddExperience((int)Math.Ceiling(levels.GetCumulativeExperience(top - 1) - levels.GetCumulativeExperience(player.Level - 1) - levels.GetExperience()), applyMultiplier: false);
        player.TapThroughCelebrations();
        player.ExpectEqual(top, player.Level);

        player.GoToArcade();
        var screen = Stage.Find<ArcadeScreen>()!;
        player.Expect(screen.Node.Child($"{Potions}/Locked").Active && screen.Node.Child($"{Bricks}/Locked").Active, "both new games to wait locked for their presentation");
        player.Expect(player.CanSee("TouchLock"), "touches to wait for the presentation");
        player.Shot("two-new-games");

        var name = Localization.Instance.Get(player.Session.GetMinigameConfig(Bricks)!.NameLocalizationKey)!;
        player.Sees("Info/Title", within: 10);
        var tile = screen.Tiles.First(each => each.MinigameConfig.MinigameId == Bricks).Node;
        int index = tile.SiblingIndex;
        // An odd index is rounded up to the next even one before it is divided by the number of
        // tiles: among 20 tiles, index 6 gives .3 and index 7 gives .4.
        float pairs = (float)(index + (index % 2)) / tile.Parent!.Children.Count;
        player.Expect(MathF.Abs(screen.ScrollContentPanel.Position - pairs) <= .01f, $"the list to stand at {pairs:0.###} from its top, not {screen.ScrollContentPanel.Position:0.###}");
        player.ExpectEqual(name, player.TextOf("Info/Title"));
        var badges = Services.Get<BadgeNotification>();
        player.Expect(screen.Node.Child($"{Potions}/Unlocked").Active && screen.Node.Child($"{Bricks}/Unlocked").Active, "both new games to have opened");
        // Both badges must be gone, not just that of the selected game, or the other would be
        // presented again on the next visit.
        player.Expect(!player.CanSee("TouchLock") && !badges.HasNotification(MinigameBadgeNotificationView.GetNewMinigamePopupBadgeId(Potions))
            && !badges.HasNotification(MinigameBadgeNotificationView.GetNewMinigamePopupBadgeId(Bricks)), "the presentation to be over for both");
        player.Wait(.4);
        player.Shot("first-of-the-catalogue");

        player.Tap("DetailBack");
        player.Wait(1);
        player.Shot("where-the-list-stopped");
        // The position checked above is only a number; this shows that the tile itself is in view
        // once the details are closed.
        player.Expect(player.CanSee(Bricks), "the game scrolled to to be in view");
    }
}
