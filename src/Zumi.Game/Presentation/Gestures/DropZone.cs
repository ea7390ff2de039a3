namespace Zumi.Game.Presentation.Gestures;

/// <summary>Tells a dragged item that it lies within this node's trigger. It follows one item at a time.</summary>
public sealed class DropZone : Component, IContactListener
{
    private DragInputGesture? dragItemOnThisZone;

    public void OnTriggerStayed(Collider other)
    {
        if (dragItemOnThisZone is null && other.Node.Tag == DragInputGesture.ItemTag)
        {
            dragItemOnThisZone = other.Node.FindAbove<DragInputGesture>();
            dragItemOnThisZone?.CheckDropZoneStill(Node);
        }
    }

    public void OnTriggerExited(Collider other)
    {
        if (dragItemOnThisZone?.Node == other.Node)
        {
            Release();
        }
    }

    protected override void OnDisabled() => Release();

    private void Release()
    {
        dragItemOnThisZone?.RemoveDropZone(Node);
        dragItemOnThisZone = null;
    }
}
