namespace Zumi.Game.Care.Dream;

/// <summary>One way to cut a dream: up to six shapes. The first layout is the tutorial's.</summary>
[Config]
public sealed class DreamPuzzlePiecesConfig
{
    public required List<Cut> DreamPieces { get; init; }

    /// <param name="Shape">A white silhouette.</param>
    /// <param name="Color">The piece's own colour, until it is placed.</param>
    /// <param name="Slot">Its hole, from the middle of the picture.</param>
    /// <param name="Start">Where it waits, from the middle of the screen.</param>
    public sealed record Cut(Sprite Shape, Color Color, Vector2 Slot, Vector2 Start);
}
