using GameManager = Zumi.Minigames.Egg.GameManager;
using RotateLevel = Zumi.Minigames.Egg.RotateLevel;

namespace Zumi.Dev.Journeys.Egg;

/// <summary>Turns the next leaf to the front after each landing.</summary>
[Autoplayer("minigame_egg")]
public sealed class EggAutoplayer : Autoplayer
{
    public override int ShowcaseScore => 6;

    public static GameManager Climb => Stage.Find<GameManager>()!;

    public override void PlayToWin(Player player)
    {
        if (Stage.Find<GameManager>() is not { } game || player.Flow.IsInTransition)
        {
            return;
        }

        if (game.LevelFinished)
        {
            player.Tap(Screen.Center);
        }
        else if (game.Egg.Body.Velocity.Y > 5 && game.LevelGenerator.Platforms.FirstOrDefault(leaf => leaf.Node.Position.Y > game.LastHeight) is { } next)
        {
            Turn(player, Scalar.AngleBetween(next.Node.Forward.Yaw, 0));
        }
    }

    /// <summary>Climbs clear of the meadow, then swings the leaf under the egg round to the back.</summary>
    public override void PlayToLose(Player player)
    {
        if (Climb.LastHeight < 5)
        {
            PlayToWin(player);
        }
        else
        {
            SwingTheLeafAway(player);
        }
    }

    /// <summary>Turns the leaf below the egg round to the back, so that the egg misses it.</summary>
    public static void SwingTheLeafAway(Player player)
    {
        if (!Climb.IsGameOver && Climb.LevelGenerator.Platforms.LastOrDefault(leaf => leaf.Node.Position.Y < Climb.Egg.Node.Position.Y) is { } below)
        {
            Turn(player, Scalar.AngleBetween(below.Node.Forward.Yaw, 180), seconds: .07);
        }
    }

    private static void Turn(Player player, float degrees, double seconds = .3)
    {
        if (MathF.Abs(degrees) > 10)
        {
            var half = new Vector2(degrees / RotateLevel.Sensitivity / 2, 0);
            player.Drag(new Vector2(540, 120) + half, new Vector2(540, 120) - half, seconds);
        }
    }
}
