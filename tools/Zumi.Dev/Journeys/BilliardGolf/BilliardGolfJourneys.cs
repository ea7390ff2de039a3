/*
 * Plays the golf game through the pointer and checks its levels, aim, physics, lives, coins and
 * tester's skip. Each journey opens with Start and waits for MayShoot before its first pull, as a
 * shot needs the Playing state and an unused move. Shots come from GolfShots, from an angle worked
 * out on the table, or from a pull in pixels. What follows is read from the current GameManager,
 * its ball and the run's score and lives.
 */
using Zumi.Engine.Particles;
using Zumi.Game.Presentation.Localizing;
using Zumi.Minigames.BilliardGolf;

namespace Zumi.Dev.Journeys.BilliardGolf;

public static class BilliardGolfJourneys
{
    private const string Id = "minigame_billard_golf";

    private static GameManager Game => BilliardGolfAutoplayer.Game;

    private static PlayerController Ball => BilliardGolfAutoplayer.Ball;

    /// <summary>The proof that every level can be sunk in one shot: each shot is played through the pointer on the real physics.</summary>
    [Journey]
    public static void EveryLevelIsSunkInOneShotAndTheLastLeadsBackToTheFirst(Player player)
    {
        Start(player);
        // GolfShots.For wraps round, so without this check a level too many would quietly borrow
        // another's shot: with 23 shots, level 24 would get (24 - 1) % 23 = 0, the shot of level
        // 1.
        player.ExpectEqual(GolfShots.Count, Game.LevelCount, "a known shot for each level");
        for (int level = 1; level <= Game.LevelCount; level++)
        {
            player.ExpectEqual(level, Game.LoadedLevel);
            // Odd levels stand at Game.Offset and even ones at zero, so level 1 is at the offset,
            // level 2 at zero and level 3 at the offset again.
            player.ExpectEqual(level % 2 == 1 ? Game.Offset : Vector3.Zero, Game.LevelOrigin, "levels built at two places in turn");
            if (level is 7 or 20)
            {
                player.WaitUntil(() => BilliardGolfAutoplayer.MayShoot);
                player.Wait(.6);
                player.Shot($"level-{level}");
            }

            // Each level sunk adds one point, so the score equals the number of the level just
            // played. A miss costs a life, so three lives left prove that the first shot went in.
            player.PlayUntil(() => player.Run.Score == level, within: 15);
            player.Expect(player.Run.Lives == 3, $"level {level} to be sunk with the first shot");
        }

        player.WaitUntil(() => Game.GameState == GameState.Playing);
        player.ExpectEqual(1, Game.LoadedLevel);
    }

    /// <summary>A pull back quicker than a frame, whose whole move comes in with the let-go, shoots as hard as a slow one.</summary>
    [Journey]
    public static void APullBackQuickerThanAFrameShoots(Player player)
    {
        Start(player);
        player.WaitUntil(() => BilliardGolfAutoplayer.MayShoot);
        var (degrees, power) = GolfShots.For(Game.LoadedLevel);
        // Power grows with the square of the drag, hence the root: level 1 has power 0.35, so the
        // whole pull is about 0.59 of FullDrag, half of it on each side of Middle.
        var half = Vector2.FromAngle(degrees) * (BilliardGolfAutoplayer.FullDrag * MathF.Sqrt(power) / 2);
        player.Swipe(BilliardGolfAutoplayer.Middle + half, BilliardGolfAutoplayer.Middle - half);
        player.ExpectEqual(0, Ball.MoveNumber, "the shot to be taken");
        player.WaitUntil(() => player.Run.Score == 1, within: 15);
    }

    /// <summary>
    /// Runs on one level from pulls that are too short to a shot that sinks, so that the refused
    /// pulls are shown to leave the ball, its move and the launch sound untouched.
    /// </summary>
    [Journey]
    public static void ATinyDragShootsNothingAndAHoleOpensTheNextLevelFourSecondsLater(Player player)
    {
        Start(player);
        player.WaitUntil(() => BilliardGolfAutoplayer.MayShoot);
        var start = Ball.Node.Position;
        player.Press(new Vector2(540, 900));
        player.MoveTo(new Vector2(540, 820), .2);
        player.Wait(.1);
        player.Shot("short-pull");
        player.Expect(Ball.AimLine.LineRenderer is { Visible: true, Shown: > 0 }, "a short pull to show where it aims");
        player.Release();
        player.SeesText("Pull back further to shoot!");
        player.Wait(.3);
        player.Shot("pull-further");
        Localization.Instance.CurrentLanguage = "es";
        player.Drag(new Vector2(540, 900), new Vector2(540, 820), seconds: .2);
        player.SeesText("¡Tira más hacia atrás para lanzar!");
        player.Wait(.3);
        player.Shot("pull-further-es");
        // The label is found by its Spanish text, and both its left and right edges must lie
        // strictly inside the screen's width.
        var hint = Stage.All<Label>().First(label => label.Text == "¡Tira más hacia atrás para lanzar!").Node.Rect.ScreenArea;
        player.Expect(hint.Min.X > 0 && hint.Max.X < Screen.Width, $"the hint to be whole on the screen, not {hint}");
        Localization.Instance.CurrentLanguage = "en";

        // The drag goes with the root of the power, so 0.99 of the least power is a drag only
        // about half a percent too short.
        BilliardGolfAutoplayer.Shoot(player, 90, PlayerController.LeastPower * .99f);
        player.Wait(.5);
        player.Expect(Ball.MoveNumber == 1 && Ball.Body.IsAtRest && Ball.Node.Position == start, "a drag at the least power to keep the shot");
        // Counts from the start of the run, so it covers the two 80-pixel drags as well as the one
        // just under the least power.
        player.ExpectEqual(0, player.TimesHeard(PlayerController.LaunchSoundName));

        var (degrees, power) = GolfShots.For(1);
        player.Press(new Vector2(540, 900));
        // The full length is pulled from the press point, not split around it as Shoot does, and
        // the pointer stays down so that the aim can be pictured before the release.
        player.MoveTo(new Vector2(540, 900) - (Vector2.FromAngle(degrees) * BilliardGolfAutoplayer.FullDrag * MathF.Sqrt(power)), .3);
        player.Wait(.2);
        player.Shot("aiming");
        player.Release();
        player.Hears(PlayerController.LaunchSoundName);
        player.WaitUntil(() => Game.GameState == GameState.PreFinish, within: 8);
        float holed = player.Run.Time;
        player.Wait(.4);
        player.Shot("hole");
        player.WaitUntil(() => Game.GameState == GameState.Playing && Game.LoadedLevel == 2, within: 6);
        // The 0.4 s wait for the picture is part of the four seconds: a ball holed at 12.0 s must
        // find the next level playable between 11.9 + 4 and 12.1 + 4 s.
        player.Expect(MathF.Abs(player.Run.Time - holed - 4) < .1f, $"the next level to be playable 4 s after the drop, not {player.Run.Time - holed:0.00}");
        player.ExpectEqual(1, player.Run.Score);
        player.Hears("golf_hole");
    }

    /// <summary>Straight pulls at the first cup, in canvas pixels, from a soft putt to one past full power: each sinks it.</summary>
    [Journey]
    public static void TheFirstHoleIsSunkByASoftPullAsByAHardOneAndTheLeastShotRolls(Player player)
    {
        // Each pull gets a new run, so it meets the first level with three lives. The wait ends on
        // a drop or on a lost life, so a miss fails with its pull named and not as a timeout.
        foreach (float pull in (float[])[150, 200, 300, 420, 700])
        {
            Start(player);
            player.WaitUntil(() => BilliardGolfAutoplayer.MayShoot);
            PullStraightBack(player, pull);
            player.WaitUntil(() => Game.GameState == GameState.PreFinish || player.Run.Lives < 3, within: 10);
            player.Expect(Game.GameState == GameState.PreFinish, $"a pull of {pull} px to sink the first hole");
        }

        Start(player);
        player.WaitUntil(() => BilliardGolfAutoplayer.MayShoot);
        var tee = Ball.Node.Position;
        // Turns the least power back into pixels and pulls 5% further, which gives 1.05 squared,
        // or about 1.10 times the least power.
        PullStraightBack(player, MathF.Sqrt(PlayerController.LeastPower) * BilliardGolfAutoplayer.FullDrag * 1.05f);
        float rolled = 0;
        // The condition also measures: each check keeps the greatest distance from the tee. A last
        // reading would not do, as the ball is put back at its start when the life is lost.
        player.WaitUntil(() => (rolled = MathF.Max(rolled, (Ball.Node.Position - tee).Length())) > 0 && player.Run.Lives < 3, within: 10);
        player.Hears(PlayerController.LaunchSoundName);
        player.Expect(rolled > 2, $"the least shot to roll a few steps before it stops, not {rolled:0.0}");
    }

    /// <summary>A ball that rolls with its middle over the cup, or just past its rim, as a player sees it cross the cup, drops in.</summary>
    [Journey]
    public static void ABallThatCrossesTheCupDropsIn(Player player)
    {
        // The first value aims 0.05 inside the rim and the second 0.03 outside it, so the drop is
        // tried on both sides of the edge.
        foreach (float aside in (float[])[GolfPieces.CupRim - .05f, GolfPieces.CupRim + .03f])
        {
            Start(player);
            player.WaitUntil(() => BilliardGolfAutoplayer.MayShoot);
            // The known shot of this level goes at 90 degrees, along z, so a shift in x moves the
            // aim sideways across the cup.
            var cup = Game.Hole!.Position + new Vector3(aside, 0, 0);
            BilliardGolfAutoplayer.Shoot(player, Angle(Ball.GetInitialPosition(), cup), .18f);
            player.WaitUntil(() => Game.GameState == GameState.PreFinish || player.Run.Lives < 3, within: 10);
            player.Expect(Game.GameState == GameState.PreFinish, $"a ball that passes {aside:0.00} from the cup's middle to drop in");
        }
    }

    /// <summary>A soft shot into the rail is seen as well as heard: the knock throws a few stars, as a hard one throws more.</summary>
    [Journey]
    public static void ASoftKnockOnARailIsSeenAsWellAsHeard(Player player)
    {
        Start(player);
        player.WaitUntil(() => BilliardGolfAutoplayer.MayShoot);
        var stars = Content.Load<ParticleEffect>("effects/stars");
        int Knocks() => Stage.All<ParticleEmitter>().Count(burst => burst.Node.Name == "Burst" && burst.Effect == stars);
        int Heard() => player.TimesHeard("golf_hit_1") + player.TimesHeard("golf_hit_2") + player.TimesHeard("golf_hit_3");
        // A knock may play any of three clips, so their counts are summed, and this baseline makes
        // the wait end on a new knock only.
        int heard = Heard();
        BilliardGolfAutoplayer.Shoot(player, 0, .1f);
        player.WaitUntil(() => Heard() > heard, within: 5);
        // The speed is read as soon as the knock is heard. The limit keeps the journey honest:
        // stars from a hard knock would say nothing about a soft one.
        player.Expect(Ball.Body.Velocity.Length() < 8, $"a soft knock, not one at {Ball.Body.Velocity.Length():0.0}");
        player.Expect(Knocks() > 0, "stars where the ball knocked the rail");
    }

    /// <summary>The aim's last dot shows how far a putt rolls: a straight putt on open felt comes to rest beside it, soft or firm.</summary>
    [Journey]
    public static void APuttStopsBesideTheLastDotOfItsAim(Player player)
    {
        foreach (float pull in (float[])[95, 115, 135])
        {
            Start(player);
            player.WaitUntil(() => BilliardGolfAutoplayer.MayShoot);
            var tee = Ball.Node.Position;
            player.Press(new Vector2(540, 1000));
            // The factors 0.14 and 0.99 form a direction of length about 1, so the drag is as long
            // as pull says. The ball leaves at about 82 degrees, not at the 90 that sinks this
            // level.
            player.MoveTo(new Vector2(540 - (pull * .14f), 1000 - (pull * .99f)), .3);
            player.Wait(.1);
            var dots = Ball.AimLine.LineRenderer;
            // Only the first Shown positions are drawn, so the last dot is at Shown - 1. It is
            // read before the release, while the pull still holds the aim.
            var tip = dots.Positions[dots.Shown - 1];
            player.Release();
            var stop = tee;
            // The ball returns to the tee with the lost life, so stop keeps the last position that
            // was not the tee. Readings of tee, 1, 2, 2, tee leave it at 2, the place where the
            // ball came to rest.
            player.WaitUntil(() => (stop = Ball.Node.Position == tee ? stop : Ball.Node.Position) != tee && player.Run.Lives < 3, within: 10);
            // Height is dropped, so the gap is measured on the table alone.
            float off = ((stop - tip) with { Y = 0 }).Length();
            player.Expect(off < Ball.Radius * 2, $"a pull of {pull} px to stop beside its last dot, not {off:0.00} from it, {(tip - tee).Length():0.0} out");
        }
    }

    /// <summary>
    /// Off a rail the ball keeps half its speed, and so rolls on half as far: a putt that comes to rest after one bank stops within a
    /// dot's spacing of the aim's last dot.
    /// </summary>
    [Journey]
    public static void APuttOffARailStopsBesideTheLastDotOfItsAim(Player player)
    {
        foreach (var (degrees, power) in ((float Degrees, float Power)[])[(30, .3f), (15, .25f)])
        {
            Start(player);
            player.WaitUntil(() => BilliardGolfAutoplayer.MayShoot);
            var tee = Ball.Node.Position;
            var half = Vector2.FromAngle(degrees) * (BilliardGolfAutoplayer.FullDrag * MathF.Sqrt(power) / 2);
            player.Press(new Vector2(540, 900) + half);
            player.MoveTo(new Vector2(540, 900) - half, .3);
            player.Wait(.1);
            var dots = Ball.AimLine.LineRenderer;
            var tip = dots.Positions[dots.Shown - 1];
            var heading = new Vector3(Scalar.Cos(degrees), 0, Scalar.Sin(degrees));
            // A cosine below 0.99 puts the last dot more than about 8 degrees off the shot's
            // heading, which proves that the aim bent. Without it, a straight putt could pass for
            // a bank.
            player.Expect(Vector3.Dot((tip - tee).Normalized, heading) < .99f, $"the aim at {degrees}° to bank off a rail");
            player.Release();
            var stop = tee;
            player.WaitUntil(() => (stop = Ball.Node.Position == tee ? stop : Ball.Node.Position) != tee && player.Run.Lives < 3, within: 10);
            float off = ((stop - tip) with { Y = 0 }).Length();
            player.Expect(off < dots.Delta * .75f, $"a bank at {degrees}° to stop beside its last dot, not {off:0.00} from it");
        }
    }

    /// <summary>
    /// Pulls straight down the screen, which shoots at 90 degrees. The start at 1000 leaves room
    /// for the longest pull in use: 700 pixels end at 300, still on the screen.
    /// </summary>
    private static void PullStraightBack(Player player, float pull)
    {
        player.Press(new Vector2(540, 1000));
        player.MoveTo(new Vector2(540, 1000 - pull), .3);
        player.Wait(.1);
        player.Release();
    }

    /// <summary>
    /// One level is sunk first, so the check for level 2 after the revive tells a run that goes on
    /// from one that starts over.
    /// </summary>
    [Journey]
    public static void ThreeMissesOfferTheReviveWhichGivesBackThreeHearts(Player player)
    {
        Start(player);
        player.PlayUntil(() => player.Run.Score == 1);
        player.WaitUntil(() => BilliardGolfAutoplayer.MayShoot);
        // PlayToLose is called directly, one shot at a time, so the loop can check each life as it
        // goes: 2, 1, then 0.
        var hands = new BilliardGolfAutoplayer();
        for (int lives = 2; lives >= 0; lives--)
        {
            player.WaitUntil(() => BilliardGolfAutoplayer.MayShoot || player.IsRunOver);
            hands.PlayToLose(player);
            player.WaitUntil(() => player.Run.Lives == lives, within: 6);
            // The last miss leads to the revive offer and not to another try, so the sound and the
            // ball's return are checked only while lives remain.
            if (lives > 0)
            {
                player.Hears(GameManager.LostLifeSoundName);
                player.Expect(Ball.Node.Position == Ball.GetInitialPosition(), "the ball back at its start");
            }
        }

        player.Reach("Revive");
        player.Expect(Game.GameState == GameState.GameOver, "the level to wait for the revive");
        player.Revive();
        player.ExpectEqual(3, player.Run.Lives);
        player.Expect(Game.GameState == GameState.Playing && Ball.MoveNumber == 1, "the shot to be back");
        player.ExpectEqual(2, Game.LoadedLevel);
        player.Shot("revived");
    }

    [Journey]
    public static void CoinsTakenStayTakenAfterAMiss(Player player)
    {
        Start(player);
        player.WaitUntil(() => BilliardGolfAutoplayer.MayShoot);
        int before = player.Run.CoinsCollected;
        var coin = Stage.Tagged(GolfTags.Coin).First();
        // The low power carries the ball to the coin but not into the cup, so the shot ends as a
        // miss and costs the life that the next wait looks for.
        BilliardGolfAutoplayer.Shoot(player, Angle(Ball.Node.Position, coin.Position), .08f);
        player.WaitUntil(() => Ball.CoinsCount == 1, within: 5);
        player.Hears(PlayerController.CoinSoundName);
        player.WaitUntil(() => player.Run.Lives == 2, within: 8);
        player.Expect(!coin.Parent!.Active, "the coin to stay taken");
        // One coin on the table counts as 1 in CoinsCount but adds 5 to the run's coins.
        player.ExpectEqual(before + 5, player.Run.CoinsCollected);
    }

    /// <summary>
    /// Skips once before a shot and once after a ball has dropped, as the second case has the win's
    /// own step to the next level under way.
    /// </summary>
    [Journey]
    public static void TheTestersNextLevelSkipsALevelWithoutScoringItEvenDuringAWin(Player player)
    {
        Start(player);
        player.WaitUntil(() => BilliardGolfAutoplayer.MayShoot);
        GolfQATool.NextLevel();
        player.WaitUntil(() => BilliardGolfAutoplayer.MayShoot);
        player.ExpectEqual((2, 0), (Game.LoadedLevel, player.Run.Score));

        player.PlayUntil(() => Game.GameState == GameState.PreFinish, within: 10);
        GolfQATool.NextLevel();
        player.WaitUntil(() => player.Run.Score == 1 && BilliardGolfAutoplayer.MayShoot, within: 8);
        // Level 2 was won and skipped at once, and both steps count: 2 to 3 to 4. The score is 1,
        // for the win alone.
        player.ExpectEqual(4, Game.LoadedLevel);
    }

    /// <summary>
    /// Gives a fresh run on level 1, so a journey may call it again for each case it tries.
    /// </summary>
    private static void Start(Player player)
    {
        player.Start(Saves.AfterTutorial);
        player.StartMinigame(Id);
    }

    /// <summary>
    /// Gives the heading on the table's x and z plane in degrees, as Shoot takes it: a target
    /// straight along z is at 90 and one along x at 0.
    /// </summary>
    private static float Angle(Vector3 from, Vector3 to) => Scalar.Atan2(to.Z - from.Z, to.X - from.X);
}
