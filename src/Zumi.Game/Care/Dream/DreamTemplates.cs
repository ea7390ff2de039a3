/*
 * Assembles the two halves of a dream puzzle from one layout. Slots builds the cloud, the hazed
 * picture and a trigger hole for each cut, while Piece builds the draggable shape for a single
 * cut. A hole and its piece carry the index of their cut, so both must be built from the same list
 * in the same order.
 */
using Zumi.Engine.Particles;
using Zumi.Game.Presentation.Gestures;
using Zumi.Game.Presentation.Identifiers;

namespace Zumi.Game.Care.Dream;

/// <summary>Builds a dream's cloud with its holes, and the pieces that fit them.</summary>
internal static class DreamTemplates
{
    /// <summary>How much of its colour a dream lacks until it is whole.</summary>
    public const float Haze = .35f;

    /// <summary>
    /// Sorting counts up from here: cloud 20, picture 21, holes 22, a piece's rim 23, its face 24
    /// and the particles 29, so a dragged piece covers the holes.
    /// </summary>
    private const int Order = 20;

    private static readonly Vector2 PictureSize = new(2.16f, 1.44f);
    private static readonly Vector2 PieceSize = new(.56f);

    public static Node Slots(DreamPuzzlePiecesConfig layout, Sprite? picture, DreamPuzzle puzzle)
    {
        var view = Drawn(Content.Load<Sprite>("dream/frame"), PictureSize, Palette.Lilac, Order + 1);
        (view.Material.Layer(0).Texture, view.Material.Gray) = (picture?.Texture, Haze);
        var holes = layout.DreamPieces.Select((cut, index) => new Node(
            $"Slot{index}",
            Drawn(cut.Shape, PieceSize, cut.Color.Paled(.62f), Order + 2),
            new SphereCollider { Radius = .1f, IsTrigger = true },
            new DropZone(),
            new DreamSlot { PieceIndex = index, Puzzle = puzzle }).At(cut.Slot.WithZ()));
        var cloud = new Node("Cloud", Drawn(Content.Load<Sprite>("dream/cloud"), new Vector2(2.88f, 2.52f), Color.White, Order)).At(0, -.15f, 0);
        var shine = new Node("Shine", new ParticleEmitter("effects/twinkle") { SortingOrder = Order + 9 }).Hidden();
        return new Node("DreamSlots", new Animator("dream/slots"), cloud, new Node("Picture", view), shine).With([.. holes]).At(0, .68f, 0);
    }

    public static Node Piece(DreamPuzzlePiecesConfig.Cut cut, int index, Sprite? picture)
    {
        var face = Drawn(cut.Shape, PieceSize, cut.Color, Order + 4);
        // The face samples just the part of the picture that its hole covers. Tiling is .56 / 2.16
        // = .26 by .56 / 1.44 = .39, and a slot at (0, 0) gets the offset (.37, .31), the low
        // corner of a centred square. Amount starts at 0, so the piece first shows its own colour.
        var dream = face.Material.Layer(0);
        (dream.Texture, dream.Amount) = (picture?.Texture, 0);
        (dream.Tiling, dream.Offset) = (PieceSize / PictureSize, ((cut.Slot - (PieceSize / 2)) / PictureSize) + new Vector2(.5f));
        var piece = new DreamPiece
        {
            PieceIndex = index,
            SpriteRenderer = face,
            CompletedParticles = new Node("Placed", new ParticleEmitter("effects/sparkle") { SortingOrder = Order + 9 }).Scaled(.4f).Hidden(),
            AnimatorController = new Animator("dream/piece"),
            DragInputGesture = new DragInputGesture { UseDropZone = true, BlockTriggersBehind = true },
            DynamicObjectIdentifier = new DynamicObjectIdentifier(),
        };
        // The rim is the same shape 13% larger and one order behind, which leaves a white outline
        // around the face.
        var look = new Node("Look", new Node("Rim", Drawn(cut.Shape, PieceSize * 1.13f, Color.White, Order + 3)), new Node("Face", face));
        return new Node($"Piece{index}", look, piece.CompletedParticles) { Tag = DragInputGesture.ItemTag }
            .With(new SphereCollider { Radius = .29f, IsTrigger = true }, piece.DragInputGesture, piece.AnimatorController, piece.DynamicObjectIdentifier, piece)
            .At(cut.Start.WithZ());
    }

    private static SpriteRenderer Drawn(Sprite sprite, Vector2 size, Color color, int order) =>
        new() { Sprite = sprite, Size = size, Color = color, SortingOrder = order };
}
