/*
 * Puts one identified node over another as a single tutorial step. DoAction looks up both nodes,
 * then either copies the position at once or, for interface over scene, waits for the camera to
 * rest and turns the target's world position into anchors. The mover is placed once and does not
 * follow the target afterwards.
 */
using Zumi.Game.Presentation.Identifiers;

namespace Zumi.Game.Engagement.Tutorial.Actions;

public enum TransformMovementType
{
    TransformToTransform,
    RectTransformToRectTransform,

    /// <summary>A piece of the interface goes over a thing in the scene.</summary>
    RectTransformToTransform,
}

/// <summary>Puts one node where another is.</summary>
public sealed record TutorialMoveToObjectPosition(
    string TargetObjectIdentifierID, TransformMovementType TransformMovementType, Vector2 TransformOffset = default) : TutorialObjectAction
{
    public override string TargetIdentifierID => TargetObjectIdentifierID;

    public override async Task DoAction(TutorialWrapper tutorialWrapper, ObjectIdentifierService objectIdentifierService)
    {
        var mover = (await objectIdentifierService.GetObjectIdentifierAsync(Id)).Node;
        var target = (await objectIdentifierService.GetObjectIdentifierAsync(TargetObjectIdentifierID)).Node;
        if (TransformMovementType != TransformMovementType.RectTransformToTransform)
        {
            mover.Position = target.Position;
            if (TransformMovementType == TransformMovementType.RectTransformToRectTransform)
            {
                mover.Rect.AnchoredPosition += TransformOffset;
            }

            return;
        }

        var camera = Camera.Main!;
        var seenAt = camera.Node.Position;
        // A camera that stands where it was after this pause counts as at rest. Otherwise the loop
        // runs until two successive frames agree, because a viewport point taken in mid-move would
        // soon be wrong.
        await Wait.Milliseconds(200);
        while (camera.Node.Position != seenAt)
        {
            seenAt = camera.Node.Position;
            await Wait.NextFrame;
        }

        // Both anchors meet at one fraction of the parent: a target seen at (0.25, 0.5) pins the
        // mover a quarter of the way across.
        mover.Rect.AnchorMin = mover.Rect.AnchorMax = camera.WorldToViewport(target.Position).XY;
        mover.Rect.Pivot = Anchor.Center;
        // The offset is subtracted here but added between two interface nodes, so (0, 50) gives
        // (0, -50).
        mover.Rect.AnchoredPosition = -TransformOffset;
    }
}
