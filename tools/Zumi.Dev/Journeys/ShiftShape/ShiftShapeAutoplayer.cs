using Zumi.Minigames.ShiftShape;

namespace Zumi.Dev.Journeys.ShiftShape;

/// <summary>Takes the shape of each gate once it is near enough to be made out.</summary>
[Autoplayer("minigame_shift")]
public sealed class ShiftShapeAutoplayer : Autoplayer
{
    public override int ShowcaseScore => 2;

    public static PlayerLogic Block => Stage.Find<PlayerLogic>()!;

    public override void PlayToWin(Player player)
    {
        if (Block.DistanceToGate < 60 && !Block.Gate.Admits(Block.Shaper.Size))
        {
            TakeHeight(player, (Block.Gate.Hole.Y + 4 - Block.Gate.Hole.X) / 2);
        }
    }

    public override void PlayToLose(Player player)
    {
        if (Block.Gate.Admits(Block.Shaper.Size))
        {
            TakeHeight(player, Block.Gate.Hole.X < 3 ? .5f : 3.5f);
        }
    }

    /// <summary>Drags the jelly to a height, by as far as a drag of that size would change it.</summary>
    public static void TakeHeight(Player player, float height)
    {
        var from = new Vector2(30, 900);
        player.Drag(from, from + new Vector2(0, (height - Block.Shaper.Size.Y) / Shaper.MouseDragSensitivity * Screen.Height), .25);
    }
}
