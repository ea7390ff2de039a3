/*
 * Plays one frame's decision per call: Fly releases a held press, or, once the stage moves,
 * presses when the height expected from the climb falls too far below the next star.
 */
using Zumi.Minigames.ZizereZumi;

namespace Zumi.Dev.Journeys.ZizereZumi;

/// <summary>Hops whenever it is about to sink below the next star.</summary>
[Autoplayer("minigame_zizere_zumi")]
public sealed class ZizereZumiAutoplayer : Autoplayer
{
    public override int ShowcaseScore => 2;

    public static GameManager Game => Stage.Find<GameManager>()!;

    public static void Fly(Player player, float belowTheStar)
    {
        var (plane, stage) = (Game.Airplane, Game.StageManager);
        // An obstacle counts until it is 1.3 behind the airplane; with none left, the target
        // height is 0.
        float target = stage.Obstacles.Active.Find(next => next.Node.Position.X > stage.AirplaneX - 1.3f)?.Collectable.Node.Position.Y ?? 0;
        if (Mouse.Held)
        {
            player.Release();
        }
        else if (stage.GonnaMove && plane.Climb < 4 && plane.Node.Position.Y + (plane.Climb * .05f) < target - belowTheStar)
        {
            player.Press(new Vector2(540, 120));
        }
    }

    public override void PlayToWin(Player player) => Fly(player, 1.1f);
}
