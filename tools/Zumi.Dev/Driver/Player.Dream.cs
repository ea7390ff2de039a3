using Zumi.Game.Care.Dream;

namespace Zumi.Dev.Driver;

public sealed partial class Player
{
    /// <summary>Drags the dream's remaining pieces into their holes, or only so many of them.</summary>
    public void SolveDream(int pieces = int.MaxValue)
    {
        Sees("Piece0");
        WaitForPet();
        Wait(.5);
        foreach (var slot in Stage.All<DreamSlot>().Where(slot => !slot.IsCompelted).Take(pieces).ToList())
        {
            Drag(PointOf($"Piece{slot.PieceIndex}"), PointOf($"Slot{slot.PieceIndex}") + new Vector2(40, -30), .2);
            Expect(slot.IsCompelted);
        }
    }
}
