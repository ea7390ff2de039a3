/*
 * Checks the brick game's shots, legend, pet and revive, and that its rows keep clear of the top
 * bar. Shots are taps at field positions, turned into screen points by OnScreen, and
 * volley.IsLoaded tells when one has been fired and when the next may follow. The revive journeys
 * run once for each language through Revive, which shares the row check with the journey before
 * the first touch.
 */
using Zumi.Game.Arcade.Hud;
using Zumi.Game.Arcade.Session;
using Zumi.Game.Presentation.Localizing;
using static Zumi.Dev.Journeys.BrickBreaker.BrickBreakerAutoplayer;

namespace Zumi.Dev.Journeys.BrickBreaker;

public static class BrickBreakerJourneys
{
    [Journey]
    public static void VolleysBringRowsAndBallsAndAReviveHalvesThem(Player player)
    {
        player.Start(Saves.Level10);
        player.StartMinigame("minigame_brick_breaker");
        var volley = Controller.Volley;
        player.Sees("Legend/brick_legend_bonus", "+1 pearl");
        // Neither tap may fire: the first is too flat and the second comes from above the field,
        // so the volley is still loaded after both.
        player.Tap(OnScreen(2, -3));
        player.Tap(OnScreen(0, 5.1f));
        player.Expect(volley.IsLoaded, "flat shots, and shots from above the field, to be refused");

        for (int i = 0; i < 3; i++)
        {
            player.Tap(OnScreen(volley.Origin.X + .5f, -4));
            player.Expect(!volley.IsLoaded, "a pull from below the line to shoot");
            player.DoesNotSee("Legend");
            // Moves the pointer above the field, where a shot is refused, while the pearls are
            // out.
            player.MoveTo(OnScreen(0, 5.5f));
            player.WaitUntil(() => volley.IsLoaded, within: 20);
        }

        player.Sees("Score", 2);
        player.PlayUntil(() => volley.NumberOfBalls > 1 && player.Run.Score > 11);
        player.SeesText($"{volley.NumberOfBalls}x");
        player.Press(OnScreen(1, 1));
        player.Wait(.6);
        player.Shot("aim");
        player.Release();

        player.Lose();
        // Read before the revive, which halves it. The division drops the remainder, so 7 balls
        // become 3.
        int balls = volley.NewBalls;
        player.Revive();
        player.SeesText($"{balls / 2}x");
        int score = player.Run.Score;
        player.PlayUntil(() => player.Run.Score > score);
    }

    [Journey]
    public static void TheLegendMakesWayForTheFirstAim(Player player)
    {
        player.Start(Saves.Level10);
        player.StartMinigame("minigame_brick_breaker");
        player.Sees("Legend");
        // The press is held and not released until the end, so the legend is shown to go with the
        // aim and not with the shot.
        player.Press(OnScreen(Controller.Volley.Origin.X + 1, 1));
        player.Frames(3);
        player.Shot("first-aim");
        player.DoesNotSee("Legend");
        player.Release();
    }

    /// <summary>Where the first pearl comes down beside a wall, the pet and its count stand whole on the screen.</summary>
    [Journey]
    public static void ThePetStaysWholeWhenThePearlsLandByAWall(Player player)
    {
        player.Start(Saves.Level10);
        player.StartMinigame("minigame_brick_breaker");
        var volley = Controller.Volley;
        // Stops as soon as the origin is 2.6 or more from the middle, or after 24 shots. The
        // height rises by 0.3 after each pair: shots 0 and 1 aim at -2.7 to the left and right,
        // shots 2 and 3 at -2.4.
        for (int shot = 0; shot < 24 && MathF.Abs(volley.Origin.X) < 2.6f; shot++)
        {
            // Flat shots bounce from wall to wall, to either side in turn, until a pearl comes down beside one.
            player.Tap(OnScreen(volley.Origin.X + (shot % 2 == 0 ? -6 : 6), -2.7f + (shot / 2 * .3f)));
            player.MoveTo(OnScreen(0, 5.5f));
            player.WaitUntil(() => volley.IsLoaded, within: 20);
        }

        // The loop may also end by running out of shots, and then the checks on the pet would
        // prove nothing.
        player.Expect(MathF.Abs(volley.Origin.X) >= 2.6f, "a pearl to come down by a wall");
        player.Wait(.7);
        player.Shot("by-the-wall");
        foreach (var rider in Controller.Cannon.Riders)
        {
            var drawn = Sight.DrawnArea(rider);
            player.Expect(Screen.Area.Contains(drawn.Min) && Screen.Area.Contains(drawn.Max), $"{rider.Name} whole on the screen, not at {drawn}");
        }
    }

    /// <summary>Behind the how-to and the touch to start, while time stands still, the first row already stands below the top bar.</summary>
    [Journey]
    public static void TheFirstRowStandsBelowTheTopBarBeforeTheFirstTouch(Player player)
    {
        player.Start(Saves.Everything);
        player.OpenMinigame("minigame_brick_breaker");
        // Checked once behind the how-to and again behind the touch to start, as the rows must be
        // in place before play begins.
        ExpectRowsBelowTheBand(player);
        player.Tap($"{MinigameAdapterService.TutorialPopup}/Play");
        player.WaitUntil(() => player.CanSee("TouchToStart"));
        player.Shot("before-the-first-touch");
        ExpectRowsBelowTheBand(player);
    }

    /// <summary>From the revive offer to the run that goes on after it, no row lies under the top bar, in either language.</summary>
    [JourneyTable]
    public static IEnumerable<Journey> NoRowLiesUnderTheTopBarAroundTheRevive() =>
        ((string[])["en", "es"]).Select(language =>
            new Journey("brickbreaker", $"NoRowLiesUnderTheTopBarAroundTheRevive{language.ToUpperInvariant()}", player => Revive(player, language)));

    private static void Revive(Player player, string language)
    {
        player.Start(Saves.Everything);
        // The language is set before the game starts, so the whole run, its revive offer included,
        // is played in it.
        Services.Get<ILocalization>().CurrentLanguage = language;
        player.StartMinigame("minigame_brick_breaker");
        player.PlayUntil(() => player.Run.Score > 3);
        player.Lose();
        player.Shot($"{language}-revive-offer");
        ExpectRowsBelowTheBand(player);
        player.Revive();
        // Checks frame by frame, so a row that slips under the bar for a moment after the revive
        // is caught too.
        for (int frame = 0; frame < 30; frame++)
        {
            ExpectRowsBelowTheBand(player);
            player.Frames(1);
        }

        player.Shot($"{language}-revived");
    }

    private static void ExpectRowsBelowTheBand(Player player)
    {
        // Screen heights grow upwards, so Y is the bar's lower edge and Max.Y a row's top. With
        // the edge at 1700, a top at 1700 passes and one at 1701 fails.
        float band = Sight.DrawnArea(Stage.Find<HudBand>()!.Node).Y;
        foreach (var thing in Controller.Rows.Node.Children)
        {
            float top = Sight.DrawnArea(thing).Max.Y;
            player.Expect(top <= band, $"{thing.Name} at {thing.Position.Y:0.00} to stand below the top bar, not reach {top:0} past its edge at {band:0}");
        }
    }
}
