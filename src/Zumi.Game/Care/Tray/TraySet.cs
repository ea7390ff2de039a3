using Zumi.Game.Presentation.Identifiers;
using Zumi.Game.Presentation.Widgets;

namespace Zumi.Game.Care.Tray;

/// <summary>
/// A tray of three places in the room, and its buttons and labels on the HUD. Object ids start with the given name; a place's
/// id marks the middle of the item that stands there, where a player takes hold of it.
/// </summary>
public sealed class TraySet
{
    /// <summary>How far above the bottom of the screen its buttons stand.</summary>
    public const float RowHeight = 290;

    private const int Places = 3;
    private const float ArrowOffset = 400;

    private readonly Node textParent = new Node("Amounts").Stretched();

    public TraySet(string name, float spacing, Vector3 itemMiddle)
    {
        Node[] anchors = [.. Enumerable.Range(0, Places).Select(index => Place($"Slot{index}", (index - 1) * spacing))];
        Node[] arrows = [Arrow("Left", -1), Arrow("Right", 1)];
        Items = new ScrollableItems
        {
            SlotsAnchor = anchors,
            ScrollArrowsObjects = arrows,
            LeftDestroy = Place("LeftEdge", -2.3f * spacing),
            RightDestroy = Place("RightEdge", 2.3f * spacing),
        };
        arrows[0].Get<Button>().Clicked += Items.MoveLeft;
        arrows[1].Get<Button>().Clicked += Items.MoveRight;
        PlusButtons = [.. anchors.Select((anchor, index) => Plus(anchor, $"Plus{index}"))];
        var shop = Shopping(Kit.Button("care_shop", ButtonType.Warning, icon: "icons/cart", size: ButtonHierarchy.Secondary), "Shop");
        Root = new Node("Tray", Items, Items.LeftDestroy, Items.RightDestroy).With(anchors);
        Controls = new Node($"{name}Controls", textParent, shop.At(Anchor.Bottom, 0, RowHeight)) { Active = false }
            .Stretched().With(arrows).With([.. PlusButtons]);

        Node Place(string place, float x) => new Node(place, new Node("Middle", new ObjectIdentifier($"{name}_{place}")).At(itemMiddle)).At(x, 0, 0);

        Node Plus(Node anchor, string id) => Shopping(Kit.IconButton("icons/plus", ButtonType.Confirm), id)
            .With(new UIFollowObject { Target = anchor, Offset = new Vector3(0, .16f, 0) });

        Node Shopping(Node button, string id)
        {
            button.Get<Button>().Clicked += () => ShopAsked?.Invoke();
            return button.Named(id)
                .With(new BlockButtonByAction { BlockerAction = BlockerAction.ShopButtons }, new ObjectIdentifier($"{name}_{id}"));
        }
    }

    /// <summary>The shop button or a plus button was pressed.</summary>
    public event Action? ShopAsked;

    public ScrollableItems Items { get; }

    /// <summary>For the room; its origin is the middle place.</summary>
    public Node Root { get; }

    /// <summary>For the HUD; hidden until the activity starts.</summary>
    public Node Controls { get; }

    public IReadOnlyList<Node> PlusButtons { get; }

    /// <summary>Adds a view for the item, or updates the label of the one it has. Answers the view only if it is new.</summary>
    public T? Show<T>(string id, double amount, Func<Node> template, IEnumerable<T> shown)
        where T : TrayItemView
    {
        if (Items.TryInstantiateView(id, template, out T? view))
        {
            view.SetTextFollow(textParent.Add(AmountLabel(id)).Get<TextFollowObject>());
        }

        (view ?? shown.FirstOrDefault(each => each.Id == id))?.UpdateText(amount);
        return view;
    }

    /// <summary>Lays the items out, with a plus button in each empty place.</summary>
    public void CheckPlusButtons()
    {
        Items.UpdateSlots();
        for (var index = 0; index < PlusButtons.Count; index++)
        {
            PlusButtons[index].Active = !Items.SlotHasItem[index];
        }
    }

    public void HidePlusButtons()
    {
        foreach (var button in PlusButtons)
        {
            button.Active = false;
        }
    }

    private static Node Arrow(string side, int direction) =>
        Kit.IconButton($"icons/arrow-{side.ToLowerInvariant()}").Named($"Scroll{side}").At(Anchor.Bottom, direction * ArrowOffset, RowHeight);

    private static Node AmountLabel(string id) => Kit.Chip(Kit.Text(out var label, "", 52).Outlined(), Palette.Special)
        .Named(id)
        .Hidden()
        .With(new TextFollowObject { Text = label, Offset = new Vector3(.2f, -.02f, -.22f) });
}
