/*
 * Plays the flipper table with held keys, reading the plunger and the balls in play from the
 * stage. Winning play launches and flips, while losing play launches and lets the balls drain.
 */
using Zumi.Minigames.Vaduzev;

namespace Zumi.Dev.Journeys.Vaduzev;

/// <summary>Launches at full charge, and flips at any ball that comes down onto a flipper.</summary>
[Autoplayer("minigame_vaduzev")]
public sealed class VaduzevAutoplayer : Autoplayer
{
    public override int ShowcaseScore => 90;

    public static BoardManager Board => Stage.Find<BoardManager>()!;

    public override void PlayToWin(Player player)
    {
        Launch(player);
        if (Board.BallPool.InPlay.FirstOrDefault(IsOnAFlipper) is { } ball)
        {
            // A ball exactly in the middle goes to the right flipper.
            Hold(player, ball.Node.Position.X < 0 ? Key.Left : Key.Right, .15);
        }
    }

    public override void PlayToLose(Player player) => Launch(player);

    private static bool IsOnAFlipper(Ball ball)
    {
        // The ball is judged by where it will be in .04 seconds, as a flip needs time to reach it.
        var soon = ball.Node.Position + (ball.Body.Velocity * .04f);
        // The reach shifts between 1.1 and 1.7 as frames pass, so flips do not always meet the
        // ball at the same spot.
        float aim = 1.1f + (Time.Frame / 45 % 7 * .1f);
        return ball.Body.Velocity.Y < 1 && MathF.Abs(soon.X) < aim && soon.Y < 3.7f && ball.Node.Position.Y > 2;
    }

    private static void Launch(Player player)
    {
        if (Stage.Find<Plunger>()!.IsBallInPlunger)
        {
            Hold(player, Key.Space, 1.7);
            player.Wait(.1);
        }
    }

    private static void Hold(Player player, Key key, double seconds)
    {
        player.HoldKey(key, true);
        player.Wait(seconds);
        player.HoldKey(key, false);
    }
}
