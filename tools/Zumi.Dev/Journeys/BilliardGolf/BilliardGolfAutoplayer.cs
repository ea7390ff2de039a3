using Zumi.Minigames.BilliardGolf;

namespace Zumi.Dev.Journeys.BilliardGolf;

/// <summary>Knows a shot that sinks each level, and pulls back from the middle of the screen to play it.</summary>
[Autoplayer("minigame_billard_golf")]
public sealed class BilliardGolfAutoplayer : Autoplayer
{
    /// <summary>The full drag, in canvas pixels.</summary>
    public static float FullDrag => MathF.Sqrt(Content.Load<GolfSettings>($"{GolfPieces.Bundle}/settings").MaxDragDistance);

    public static readonly Vector2 Middle = new(540, 900);

    public override int ShowcaseScore => 2;

    public static GameManager Game => GameManager.Instance!;

    public static PlayerController Ball => Game.PlayerController!;

    public static bool MayShoot => GameManager.Instance is { GameState: GameState.Playing, PlayerController: { MoveNumber: 1, IsDraging: false } };

    /// <summary>Pulls back so that the ball goes off at an angle from the table's x axis, anticlockwise, with a power from 0 to 1.</summary>
    public static void Shoot(Player player, float degrees, float power)
    {
        var half = Vector2.FromAngle(degrees) * (FullDrag * MathF.Sqrt(power) / 2);
        player.Drag(Middle + half, Middle - half, seconds: .3);
    }

    public override void PlayToWin(Player player)
    {
        if (MayShoot)
        {
            var (degrees, power) = GolfShots.For(Game.LoadedLevel);
            Shoot(player, degrees, power);
        }
    }

    /// <summary>A nudge away from the cup, which stops short.</summary>
    public override void PlayToLose(Player player)
    {
        if (MayShoot)
        {
            var (degrees, _) = GolfShots.For(Game.LoadedLevel);
            Shoot(player, degrees + 180, .08f);
        }
    }
}
