using Zumi.Game.Presentation.Gestures;
using Zumi.Game.Presentation.Identifiers;

namespace Zumi.Game.Care.Dream;

/// <summary>A shape to be dragged into its hole, where it turns into that bit of the dream.</summary>
public sealed class DreamPiece : Component
{
    private bool isPlaced;

    public required int PieceIndex { get; init; }

    public required SpriteRenderer SpriteRenderer { get; init; }

    public required Node CompletedParticles { get; init; }

    public required Animator AnimatorController { get; init; }

    public required DragInputGesture DragInputGesture { get; init; }

    public required DynamicObjectIdentifier DynamicObjectIdentifier { get; init; }

    public void EnableColor() => SpriteRenderer.Material.Gray = 0;

    /// <summary>The white edge that lifts a piece off the picture while it is carried; a finished dream reads as one picture without it.</summary>
    public void HideRim() => Node.Child("Look/Rim").Active = false;

    public void DisablePiece() => DragInputGesture.Enabled = Node.Get<Collider>().Enabled = false;

    protected override void OnEnabled()
    {
        DragInputGesture.OnHoldStarted += OnHoldStarted;
        DragInputGesture.OnDropZones += OnDrop;
        DragInputGesture.OnHoldReleased += OnReleased;
    }

    protected override void OnDisabled()
    {
        DragInputGesture.OnHoldStarted -= OnHoldStarted;
        DragInputGesture.OnDropZones -= OnDrop;
        DragInputGesture.OnHoldReleased -= OnReleased;
    }

    private void OnHoldStarted()
    {
        Sfx.Play("powernap_piece_touch");
        AnimatorController.SetTrigger("Held");
    }

    private void OnDrop(List<Node> zones)
    {
        if (zones.Select(zone => zone.Find<DreamSlot>()).FirstOrDefault(slot => slot?.PieceIndex == PieceIndex) is not { } target)
        {
            return;
        }

        isPlaced = true;
        DragInputGesture.SnapOn(target.Node.Position);
        (SpriteRenderer.Material.Layer(0).Amount, SpriteRenderer.Material.Gray) = (1, DreamTemplates.Haze);
        DynamicObjectIdentifier.SendSignal();
        AnimatorController.SetTrigger("Placed");
        CompletedParticles.Active = true;
        DisablePiece();
        target.CompleteSlot();
    }

    /// <summary>Also comes for a drop on no zone at all, which the gesture does not report as a drop.</summary>
    private void OnReleased()
    {
        if (!isPlaced)
        {
            AnimatorController.SetTrigger("Error");
            DragInputGesture.ResetToInitialPosition();
            Sfx.Play("powernap_piece_mistake");
        }
    }
}
