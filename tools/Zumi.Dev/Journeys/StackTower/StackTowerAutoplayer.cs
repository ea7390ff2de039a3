/*
 * Times its drops by how far the sliding block is from the tower's middle, one tap per call at
 * most, and gives the journeys the running game.
 */
using Zumi.Minigames.StackTower;

namespace Zumi.Dev.Journeys.StackTower;

/// <summary>Drops each block a little early, as an eager player does.</summary>
[Autoplayer("minigame_stack_tower")]
public sealed class StackTowerAutoplayer : Autoplayer
{
    public override int ShowcaseScore => 8;

    public static GameplayController Game => Stage.Find<GameplayController>()!;

    public static void Drop(Player player) => player.Tap(new Vector2(540, 700));

    public override void PlayToWin(Player player)
    {
        if (Game.IsInputActivated && MathF.Abs(Game.Tower.Offset) < .19f)
        {
            Drop(player);
        }
    }

    public override void PlayToLose(Player player)
    {
        // Beyond a full block width nothing overlaps the full-width base, so the drop misses.
        if (Game.IsInputActivated && MathF.Abs(Game.Tower.Offset) > Block.FullWidth + .3f)
        {
            Drop(player);
        }
    }
}
