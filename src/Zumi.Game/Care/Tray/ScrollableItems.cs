/*
 * Keeps the item views in a list whose order decides their places: the first entries, one per
 * anchor, are the visible ones. Adding or removing a slot changes only the list and the arrows, so
 * the caller must follow with UpdateSlots to lay the views out. MoveRight and MoveLeft turn the
 * list by one and animate the result. Methods that lay out, clear or hide views first complete a
 * running scroll.
 */
using System.Diagnostics.CodeAnalysis;

namespace Zumi.Game.Care.Tray;

/// <summary>The item tray: lays views out on a row of anchors, which are its children, and scrolls those that do not fit.</summary>
public sealed class ScrollableItems : Component
{
    private const float ScrollSeconds = .3f;

    private readonly ScrollableList<ItemSlot> itemSlots = [];
    private Tween? scroll;
    /// <summary>
    /// False while a scroll runs, so that a second turn cannot start from views in mid-flight.
    /// </summary>
    private bool enableScrool = true;

    /// <summary>True as a scroll starts, false when it has ended.</summary>
    public event Action<bool>? OnMoving;

    public required IReadOnlyList<Node> SlotsAnchor { get; init; }
    public required IReadOnlyList<Node> ScrollArrowsObjects { get; init; }
    public required Node LeftDestroy { get; init; }
    public required Node RightDestroy { get; init; }

    /// <summary>Which anchors hold a view after the last <see cref="UpdateSlots"/>.</summary>
    public bool[] SlotHasItem => field ??= new bool[SlotsAnchor.Count];

    private bool Overflows => itemSlots.Count > SlotsAnchor.Count;

    /// <summary>Makes a view for the item, unless it has a live one.</summary>
    public bool TryInstantiateView<T>(string id, Func<Node> template, [NotNullWhen(true)] out T? view)
        where T : Component
    {
        // An entry whose view has been destroyed keeps its index and only gets a new view, so the
        // item returns to its old place in the order.
        var index = itemSlots.FindLastIndex(slot => slot.Id == id);
        view = index >= 0 && itemSlots[index].View.Exists() ? null : Node.Add(template()).Get<T>();
        if (view is not null && index < 0)
        {
            itemSlots.Add(new ItemSlot(id, view.Node));
        }
        else if (view is not null)
        {
            itemSlots[index] = new ItemSlot(id, view.Node);
        }

        CheckScroll();
        return view is not null;
    }

    /// <summary>The view stays where it is, for its owner to destroy.</summary>
    public void RemoveSlot(string id)
    {
        itemSlots.RemoveAll(slot => slot.Id == id);
        CheckScroll();
    }

    public void UpdateSlots()
    {
        // Unfinished tweens would go on moving the views that are placed below.
        scroll?.Complete();
        Array.Clear(SlotHasItem);
        // A lone item stands in the middle: with three anchors, 3 / 2 gives index 1. Two or more
        // fill from the left.
        var first = itemSlots.Count == 1 ? SlotsAnchor.Count / 2 : 0;
        for (var index = 0; index < itemSlots.Count; index++)
        {
            var (view, place) = (itemSlots[index].View, first + index);
            if (place < SlotsAnchor.Count)
            {
                view.Position = SlotsAnchor[place].Position;
                SlotHasItem[place] = true;
            }

            view.Active = place < SlotsAnchor.Count;
        }
    }

    public void ClearItemSlots()
    {
        scroll?.Complete();
        for (var index = itemSlots.Count - 1; index >= 0; index--)
        {
            itemSlots[index].View.Destroy();
        }

        itemSlots.Clear();
    }

    public void HideOtherSlots(string id)
    {
        scroll?.Complete();
        // The &= can only hide: a view that was already off stays off, even if its id matches.
        itemSlots.ForEach(slot => slot.View.Active &= slot.Id == id);
        ForceDisableArrows();
    }

    public void ForceDisableArrows() => ShowArrows(false);

    public void CheckScroll() => ShowArrows(Overflows);

    public void MoveRight()
    {
        if (enableScrool && Overflows)
        {
            // Both views are picked before the list turns, as the indexes shift. With A B C D E on
            // three anchors, E enters, C leaves, and the order becomes E A B C D.
            var (entering, leaving) = (itemSlots[^1], itemSlots[SlotsAnchor.Count - 1]);
            itemSlots.MoveToRight();
            Scroll(entering.View, LeftDestroy, leaving.View, RightDestroy);
        }
    }

    public void MoveLeft()
    {
        if (enableScrool && Overflows)
        {
            // With A B C D E on three anchors, D enters from the right, A leaves, and the order
            // becomes B C D E A.
            var (entering, leaving) = (itemSlots[SlotsAnchor.Count], itemSlots[0]);
            itemSlots.MoveToLeft();
            Scroll(entering.View, RightDestroy, leaving.View, LeftDestroy);
        }
    }

    protected override void OnEnabled() => CheckScroll();

    private void Scroll(Node entering, Node entrance, Node leaving, Node exit)
    {
        enableScrool = false;
        OnMoving?.Invoke(true);
        entering.Position = entrance.Position;
        var moves = Tween.Sequence().Append(leaving.TweenLocalMove(exit.LocalPosition, ScrollSeconds));
        for (var index = 0; index < SlotsAnchor.Count; index++)
        {
            itemSlots[index].View.Active = true;
            // The list has already turned, so this loop covers the entering view but not the
            // leaving one. Targets are local positions, so anchors and edges must share the views'
            // parent.
            moves.Join(itemSlots[index].View.TweenLocalMove(SlotsAnchor[index].LocalPosition, ScrollSeconds));
        }

        // The leaving view is hidden only at the end, so that it is seen gliding out.
        scroll = moves.BoundTo(Node).OnComplete(() =>
        {
            (scroll, enableScrool, leaving.Active) = (null, true, false);
            OnMoving?.Invoke(false);
        });
    }

    private void ShowArrows(bool shown)
    {
        foreach (var arrow in ScrollArrowsObjects)
        {
            arrow.Active = shown;
        }
    }

    private readonly record struct ItemSlot(string Id, Node View);
}
