namespace Zumi.Game.Care.Dream;

/// <summary>A hole in the dream's picture that takes one piece.</summary>
public sealed class DreamSlot : Component
{
    public required int PieceIndex { get; init; }

    public required DreamPuzzle Puzzle { get; init; }

    public bool IsCompelted { get; private set; }

    /// <summary>The picture shows through where the hole was.</summary>
    public void EnableFinalImage() => Node.Get<SpriteRenderer>().Enabled = false;

    public void DisableSlot() => Node.Get<Collider>().Enabled = false;

    public void CompleteSlot()
    {
        IsCompelted = true;
        DisableSlot();
        Puzzle.CheckCompletion();
    }
}
