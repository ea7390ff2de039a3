/*
 * Checks the flipper table's launch lane, ball pool, rescue, barrels and chest, and soaks it in a
 * long run. Some steps use the keys or the launch button as a player would, others put balls on
 * the table or trigger elements directly. Lives, score and the balls in play are then read from
 * the board.
 */
using Zumi.Minigames.Vaduzev;

namespace Zumi.Dev.Journeys.Vaduzev;

public static class VaduzevJourneys
{
    private const int SoakMinutes = 30;

    private static BoardManager Board => VaduzevAutoplayer.Board;

    private static LivesManager Reserve => Board.GameManager.LivesManager;

    [Journey]
    public static void TheLaneLaunchesEveryBallThatLiesInIt(Player player)
    {
        Start(player);
        player.ExpectEqual(2, Reserve.Lives);
        player.Wait(.5);
        // A second ball is set into the lane beside the main one, kicked hard and parked while
        // still fast. Getting a ball again must return that same one without its old speed.
        var (first, second) = (Board.MainBall!, Board.BallPool.GetBall(new Vector3(5.65f, 3.2f, 0)));
        second.Kick(Vector3.Up * 50000);
        player.Wait(.2);
        Board.BallPool.BallToPool(second);
        var parked = Board.BallPool.GetBall(new Vector3(0, 10, 0));
        player.Expect(parked == second && parked.Body.Velocity == Vector3.Zero, "a parked ball to come back at rest");
        Board.BallPool.BallToPool(parked);

        // The button is held for 1.7 seconds in all, with the shot taken on the way, as long as
        // the autoplayer holds its key for a full charge.
        player.Press(player.PointOf("Launch"));
        player.Wait(1.2);
        player.Shot("charging");
        player.Wait(.5);
        player.Release();
        player.WaitUntil(() => first.Node.Position is { X: < 4, Y: > 16 }, within: 1);

        // The QA shooter parks the ball and sends the main ball up from the rescue exit.
        ShooterForTest.Ramp();
        player.Frames(3);
        player.Expect(Board.MainBall is { IsLive: true, IsMainBall: true } ball && ball.Node.Position is { X: > -1 and < 1, Y: > 4.8f and < 8 }, "a new main ball rising from the rescue");
        player.Lose();
        player.ExpectEqual(0, Reserve.Lives);
    }

    [Journey]
    public static void BarrelsRunOutOfCoinsAndAnEmptiedChestCountsOnce(Player player)
    {
        Start(player);
        int baseCoins = player.Run.CoinsCollected;
        Strike(Board.Table.FindBelow<BumperBarrel>()!, times: 4);
        // Four strikes give 80 points but just 3 coins, so the points go on after the coins have
        // run out.
        player.ExpectEqual((80, baseCoins + 3), (player.Run.Score, player.Run.CoinsCollected));

        // The key has to come before the chest is struck. Three strikes then raise the score from
        // 80 to 140, and the level may rise by one emptied chest only.
        Board.GotKey();
        var chest = Board.Table.FindBelow<Chest>()!;
        Strike(chest, times: 1);
        player.Wait(.5);
        player.Shot("chest");
        Strike(chest, times: 2);
        player.ExpectEqual(140, player.Run.Score);
        player.Wait(Board.Settings.ChestTime + 1);
        player.ExpectEqual(1, chest.ChestLevel);
    }

    [Journey]
    public static void NoBallSticksOrLeavesTheTable(Player player)
    {
        Start(player);
        var hands = new VaduzevAutoplayer();
        var table = new Bounds(new(-5.5f, -3, -1), new(6.4f, 22.3f, 1));
        var lastMoved = new Dictionary<Ball, (Vector3 Place, float Time)>();
        while (player.Run.Time < SoakMinutes * 60)
        {
            // Topping up the reserve whenever it falls below two keeps lost balls from ending the
            // soak.
            Reserve.IncreaseLives(Reserve.Lives < 2 ? 1 : 0);
            hands.PlayToWin(player);
            player.Frames();
            player.Expect(Board.MainBall is null or { IsLive: true, IsMainBall: true }, "the main ball to be one in play");
            foreach (var ball in Board.BallPool.InPlay)
            {
                var place = ball.Node.Position;
                // The noted place is renewed only once the ball is more than 1.5 away from it. A
                // ball that trembles on one spot therefore keeps its old time and counts as stuck
                // after 10 seconds.
                if (!lastMoved.TryGetValue(ball, out var last) || Vector3.Distance(last.Place, place) > 1.5f)
                {
                    lastMoved[ball] = last = (place, player.Run.Time);
                }

                if (!table.Contains(place) || player.Run.Time - last.Time > 10)
                {
                    player.Expect(false, $"no ball to stick or stray, as at {place}");
                }
            }
        }

        string[] elements = ["Bump", "Crystal", "Portal", "Sensor", "Target", "Coin", "vaduzev_spring"];
        // Sounds stand in for the elements that make them: the names never heard are joined, so a
        // failure lists what the soak did not reach.
        player.ExpectEqual("", string.Join(" ", elements.Where(sound => player.TimesHeard(sound) == 0)), "what was never reached");
    }

    private static void Start(Player player)
    {
        player.Start(Saves.AfterTutorial);
        player.StartMinigame("minigame_vaduzev");
    }

    private static void Strike(Element element, int times)
    {
        for (int i = 0; i < times; i++)
        {
            // The trigger is called directly with the main ball's collider, so the number of hits
            // is exact and no ball has to travel there. A main ball must be in play.
            element.OnTriggerEntered(Board.MainBall!.Node.Get<Collider>());
        }
    }
}
