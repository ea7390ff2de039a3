/*
 * Each journey brings about something worth reporting, such as a return after a pause, a first
 * launch, a finished game or a bath, and then reads the events sent and the user properties set.
 * Time passes only by moving the player's clock, so pauses of hours and days cost nothing.
 */
using Zumi.Game.Presentation.House;

namespace Zumi.Dev.Journeys.Online;

public static class AnalyticsJourneys
{
    [Journey]
    public static void SessionsAndDaysAreCounted(Player player)
    {
        player.Start(Saves.AfterTutorial);
        player.Restart(after: TimeSpan.FromMinutes(30));
        // Half an hour away is still the same session. Null means that the property has not been
        // set: a count is reported from 2 on.
        player.ExpectEqual((null, null), Counts());

        player.Restart(after: TimeSpan.FromMinutes(70));
        player.ExpectEqual(("2", null), Counts());

        player.Host.SetFocus(false);
        // Coming back into focus after two days opens a session but leaves the day count alone;
        // the restart below reports it. It is then 2 and not 3, since days played are counted and
        // not days gone by.
        player.MoveClock(TimeSpan.FromDays(2));
        player.Host.SetFocus(true);
        player.WaitUntil(() => Counts() == ("3", null));

        player.Restart();
        player.ExpectEqual(("3", "2"), Counts());

        player.ExpectError("lastActiveDate is not a date");
        Services.Get<PersistenceDataWrapper>().SetString("lastActiveDate", "someday");
        // A date that cannot be read counts as a new day, but once only: the second restart finds
        // a good date again and the count stays at 3.
        player.Restart();
        player.Restart();
        player.ExpectEqual(("3", "3"), Counts());
        player.ExpectEqual((0, "HouseScreen"), (player.Events("ov_install").Count, player.UserProperty("current_screen")));

        (string?, string?) Counts() => (player.UserProperty("cumulative_sessions"), player.UserProperty("cumulative_days_played"));
    }

    [Journey]
    public static void ANewPlayerIsReportedOnce(Player player)
    {
        player.Start(Saves.Empty);
        player.Sees("UserId", "User ID: " + player.Device.Id);
        player.WaitForScreen("GdprPopup");
        // Quitting at the consent popup leaves it unanswered, so the second launch shows it again;
        // the install must still be reported a single time.
        player.Quit();
        player.Launch();
        player.WaitForScreen("GdprPopup");

        player.ExpectEqual("Online", player.Sent("ov_install").Text("device_status"));
    }

    [Journey]
    public static void AFinishedGameIsReportedUnderItsId(Player player)
    {
        const string Game = "minigame_timer_memory";
        player.Start(Saves.AfterTutorial);
        player.StartMinigame(Game);
        player.PlayUntil(() => player.Run.Score > 0);
        player.Lose();
        var score = player.Run.Score;
        player.TapThroughPrizes();
        player.Tap("PopupMinigameEndGame/Collect");
        player.TakePrize();
        player.Tap("PopupMinigameEndGame/ToArcade");

        // The event carries the minigame's id as its name, and its score is the one read straight
        // after the loss, before the prizes.
        player.ExpectEqual((score, 1), (player.Sent(Game).Number("score"), player.Sent(Game).Number("cumulative_plays")));
    }

    [Journey]
    public static void LeavingTheBathIsReported(Player player)
    {
        player.Start(Saves.AfterTutorial);
        player.GoTo(HouseContextEnum.Bathtub);
        // Entering the bath sends nothing; the event comes on leaving it. As no sleep was
        // involved, time_asleep is absent, not 0.
        player.ExpectEqual(0, player.Events("caring_bath").Count);
        player.GoTo(HouseContextEnum.Bathroom);

        player.ExpectEqual((0, null), (player.Sent("caring_bath").Number("resources_used"), player.Sent("caring_bath").Number("time_asleep")));
    }
}
