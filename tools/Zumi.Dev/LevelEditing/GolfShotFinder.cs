/*
 * Plays every level from the first asked for up to the last that exists, and hands each result to
 * a callback. Search goes through directions for one power after another, and Sinks shoots each in
 * the running game and waits for its outcome. A sunk ball moves the game on to another level, so
 * Search waits for that before it returns.
 */
using Zumi.Dev.Journeys.BilliardGolf;
using Zumi.Minigames.BilliardGolf;

namespace Zumi.Dev.LevelEditing;

/// <summary>Looks for a shot that sinks each golf level, on the real physics: first straight at the cup, then ever wider of it.</summary>
public static class GolfShotFinder
{
    private static readonly float[] Powers = [.35f, .55f, .75f, .2f];

    private static GameManager Game => BilliardGolfAutoplayer.Game;

    public static void Find(Player player, int from, int to, Action<int, (float Degrees, float Power)?> found)
    {
        player.Start(Saves.AfterTutorial);
        player.StartMinigame("minigame_billard_golf");
        player.WaitUntil(() => BilliardGolfAutoplayer.MayShoot);
        for (int level = from; level <= Math.Min(to, Game.LevelCount); level++)
        {
            // After a find the game may already be on the wanted level; after a failed search it
            // must be moved on.
            while (Game.LoadedLevel != level)
            {
                GameManager.NextLevel();
                player.WaitUntil(() => BilliardGolfAutoplayer.MayShoot);
            }

            found(level, Search(player, level));
        }
    }

    private static (float, float)? Search(Player player, int level)
    {
        var ball = BilliardGolfAutoplayer.Ball.GetInitialPosition();
        var hole = Game.Hole!.Position;
        float direct = MathF.Round(Scalar.Atan2(hole.Z - ball.Z, hole.X - ball.X) * 2) / 2;
        foreach (float power in Powers)
        {
            for (int step = 0; step <= 720; step++)
            {
                // Integer division makes the steps alternate sides: 0, -.5, +.5, -1, +1, up to 180
                // degrees either way.
                float degrees = direct + ((step + 1) / 2 * (step % 2 == 0 ? .5f : -.5f));
                if (Sinks(player, degrees, power))
                {
                    player.WaitUntil(() => Game.LoadedLevel != level && BilliardGolfAutoplayer.MayShoot, within: 8);
                    return (Scalar.Wrap(degrees, 360), power);
                }
            }
        }

        return null;
    }

    private static bool Sinks(Player player, float degrees, float power)
    {
        player.WaitUntil(() => BilliardGolfAutoplayer.MayShoot, within: 10);
        // Refilled before each shot, so that a miss shows as fewer than 3 lives.
        player.Run.SetLives(3);
        BilliardGolfAutoplayer.Ball.Shoot(Vector2.FromAngle(degrees), power);
        player.WaitUntil(() => Game.GameState == GameState.PreFinish || player.Run.Lives < 3, within: 20);
        return Game.GameState == GameState.PreFinish;
    }
}
