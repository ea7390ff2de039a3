/*
 * Checks the moments when the game asks or thanks its player: the rating popup, the survey and the
 * early access reward. AnswerThePrompts puts the answers to the first two into the save made after
 * the tutorial, so journeys that start from it are not interrupted. The journeys here therefore
 * take those answers back, with ResetRating or a survey version of 0, before they expect a prompt.
 * Earn then provides the coins that bring up the rating popup.
 */
using Zumi.Game.Engagement.EarlyAccess;
using Zumi.Game.Engagement.Rating;
using Zumi.Game.Engagement.Survey;
using Zumi.Game.Pet.Energies;
using Zumi.Game.Pet.Items;
using Zumi.Game.Presentation.House;
using Zumi.Game.Progression.Levels;

namespace Zumi.Dev.Journeys.Engagement;

public static class PromptJourneys
{
    private static RatingService Rating => Services.Get<RatingService>();

    private static SurveyService Survey => Services.Get<SurveyService>();

    /// <summary>
    /// Storing the current survey version counts as having answered that survey. The journeys below
    /// store 0 to make it due again.
    /// </summary>
    [SaveStep(Saves.AfterTutorial)]
    public static void AnswerThePrompts(Player player)
    {
        Rating.SetGameRated(1);
        Survey.SetLastAnsweredSurveyVersion(SurveyService.GetCurrentSurveyVersion());
    }

    /// <summary>
    /// Walks both ways through the rating. Declining leads to a second popup, where accepting opens
    /// the survey's web page, and the next popup's Accept opens the store page and counts as rated.
    /// </summary>
    [Journey]
    public static void ARichPlayerIsAskedOnceADayUntilTheyRate(Player player)
    {
        player.Start(Saves.AfterTutorial);
        Rating.ResetRating();
        Earn(player, 3000);
        player.WaitForScreen(PopupRating.First);
        player.Wait(.6);
        player.Shot("rating");
        player.Tap("Decline");
        player.WaitForScreen(PopupRating.Second);
        player.Wait(.6);
        player.Shot("rating-feedback");
        player.Tap("Accept");
        player.WaitForScreen(SurveyService.WebViewScreen);
        player.Tap("Close");
        player.WaitForHouse();

        // The pause between two requests is bracketed: 22 hours after the restart one more coin
        // schedules nothing, and an hour later it does. The wait is thus shorter than a full 24
        // hours.
        player.Restart(after: TimeSpan.FromHours(22));
        Earn(player, 1);
        player.Expect(!Rating.ScheduledPopUp);

        player.MoveClock(TimeSpan.FromHours(1));
        Earn(player, 1);
        player.Tap("Accept");
        player.WaitUntil(() => player.Device.OpenedUrls.Contains($"https://example.org/store?id={App.Identifier}"));
        player.Expect(player.Finish(Rating.IsGameAlreadyRated()));
    }

    [Journey]
    public static void PlayTimeIsCountedOnce(Player player)
    {
        player.Start(Saves.AfterTutorial);
        player.Wait(4);
        var played = Rating.Triggers.GetTotalPlayedTime();
        // Losing focus and then closing are two occasions to store the session's time, and it must
        // be added only once.
        player.Host.SetFocus(false);
        player.Restart();
        // Taking off Time.Scaled, the time of the new run, leaves what was carried over from the
        // last one. With 4 seconds played, counting them twice would leave about 4 too many, far
        // beyond the tolerance of .1.
        player.Expect(Math.Abs(Rating.Triggers.GetTotalPlayedTime() - Time.Scaled - played) < .1);
    }

    [Journey]
    public static void TheSurveyIsOfferedUntilItsPageHasBeenClosed(Player player)
    {
        player.Start(Saves.AfterTutorial);
        Survey.SetLastAnsweredSurveyVersion(0);
        player.Restart();
        player.GoTo(HouseContextEnum.Bedroom);
        player.Tap("Survey");
        player.WaitForScreen(SurveyService.PopupScreen);
        player.Wait(1);
        player.Shot("survey");
        player.Expect(Survey.GetCurrentSurveyUrl().EndsWith($"#level=1&version={App.Version}&platform={App.Platform}"));
        var address = player.Sees("Address").Get<Label>();
        var lines = address.LinesIn(address.Node.Rect.Area.Size).ToList();
        // Each wrapped line but the last must end in a separator, so that a break falls between
        // two parts of the address. A line ending in "#level=1&" passes, one ending in "#lev"
        // fails.
        player.Expect(lines.SkipLast(1).All(line => line[^1] is '/' or '#' or '&' or '='), $"the address cut between its parts: {string.Join(" | ", lines)}");
        player.PressKey(Key.Back);
        player.WaitForHouse();
        player.Wait(1);
        // The survey was opened from the bedroom, yet leaving it is expected to end in the lobby.
        player.ExpectEqual(HouseContextEnum.Lobby, player.Context);
        player.Shot("survey-closed");
        player.DoesNotSee("Survey", within: 0);
    }

    /// <summary>The testers' button, pressed twice, still brings one page, which one Back leaves.</summary>
    [Journey]
    public static void TheSurveyAskedForTwiceIsOnePage(Player player)
    {
        player.IsDevelopmentBuild = true;
        player.Start(Saves.AfterTutorial);
        Survey.SetLastAnsweredSurveyVersion(0);
        player.Tap("QaOpener");
        player.Tap("Survey");
        player.Tap("Show survey");
        player.Tap("Show survey");
        player.Tap("QaWindow/Back");
        player.PressKey(Key.Back);
        player.WaitForScreen(SurveyService.PopupScreen);
        player.Wait(1);
        player.PressKey(Key.Back);
        player.WaitForHouse();
        // Gives a second page, had one been queued by the second press, the time to open before
        // the check.
        player.Wait(3);
        player.Expect(!player.IsOpen(SurveyService.PopupScreen), "one Back to leave the survey");
    }

    [Journey]
    public static void TheSurveyFollowsTheLevelUpToEleven(Player player)
    {
        player.Start(Saves.Level10);
        Survey.SetLastAnsweredSurveyVersion(0);
        // From the level 10 save this reaches level 11, where the survey is expected to open by
        // itself, without its button being tapped. Once closed it must no longer be active.
        Services.Get<ExperienceProgression>().AddLevel();
        player.TapThroughCelebrations();
        player.WaitForScreen(SurveyService.PopupScreen);
        player.Tap("Close");
        player.WaitForHouse();
        player.Expect(!Survey.IsValidSurveyActive());
    }

    [Journey]
    public static void AnEarlyPlayerIsThankedOnce(Player player)
    {
        player.Start(Saves.AfterTutorial);
        var coins = Services.Get<Inventory>().GetCoins();
        // Replaces the database with text that cannot be read as one, so that the next start has
        // to do without it and is expected to thank the player as an early one.
        File.WriteAllText(Path.Combine(player.DataFolder, "GameDataV2.db"), "not a database");
        player.Restart();
        player.WaitForScreen(PopupRewardEarlyAccess.Name);
        player.Wait(.6);
        player.Shot("early-access");
        player.PressKey(Key.Back);
        player.WaitUntilClosed(PopupRewardEarlyAccess.Name);

        player.Restart();
        player.Wait(1);
        // The coins are compared with those held before the database was replaced, so they must
        // have survived as well. A second reward would make the difference 2000 instead of 1000.
        player.Expect(!player.IsOpen(PopupRewardEarlyAccess.Name) && Services.Get<Inventory>().GetCoins() == coins + 1000);
    }

    /// <summary>
    /// Fills each energy before the coins come, with two frames between for the game to take it in.
    /// The five frames afterwards let the game react before the caller looks. Even a single coin
    /// serves as an occasion for the rating check, so later calls pass just 1.
    /// </summary>
    private static void Earn(Player player, int coins)
    {
        Array.ForEach(Enum.GetValues<EnergyType>(), energy => Services.Get<IEnergyService>().SetEnergyValue(energy, 1));
        player.Frames(2);
        Services.Get<Inventory>().AddCoins(coins);
        player.Frames(5);
    }
}
