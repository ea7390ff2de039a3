/*
 * Gathers the entries once, by category, and shows one page at a time in a window. The opener
 * calls `Open`, which passes the remembered category to `Show`. Each `Show` builds a new page and
 * destroys the old one, so texts typed on a page are lost when it changes, while closing only
 * deactivates the window.
 */
using Zumi.Game.Qa.Entries;

namespace Zumi.Game.Qa.Panel;

/// <summary>The testers' overlay: a floating opener, the categories, and each category's entries. It outlives every screen.</summary>
public sealed class QaPanel : Component
{
    public const int SortingOrder = 1000;

    private readonly ILookup<string, QAToolsBaseInfo> entries = QAToolsBaseInfo.FindAll();

    /// <summary>
    /// Null stands for the list of categories. Closing leaves it as it is, which lets `Open` return
    /// to the same place.
    /// </summary>
    private string? category;

    /// <summary>Holds the page that is shown; inactive while the panel is closed.</summary>
    public required Node Window { get; init; }

    // Left of a room's title and its arrows, where no room, wardrobe or list has a control of its own.
    private const float OpenerX = 70;
    private const float OpenerY = -280;

    [Template]
    public static Node Build()
    {
        var window = new Node("QaWindow").Stretched().Hidden();
        var panel = new QaPanel { Window = window };
        var opener = new DraggableButton();
        opener.OnClick += panel.Open;
        var face = new Plate { Color = Palette.Special, Corner = 56, Lip = 8, Shadow = 10 };
        var button = new Node("QaOpener", opener, face, Kit.Text("QA", 44).Outlined().Stretched(new Insets(0, 0, 0, 8))).Sized(112);
        var canvas = Kit.Canvas("QaCanvas", SortingLayer.Overlay, SortingOrder, new DebugComponent(), button.Pinned(Anchor.TopLeft, OpenerX, OpenerY), window);
        // The toggle sits beside the canvas and not inside it, so hiding the canvas does not stop
        // it from bringing the canvas back.
        return new Node("QaPanel", panel, new TripleTouchDisable { ObjectsToToggle = [canvas] }, canvas);
    }

    /// <summary>Opens where it was closed.</summary>
    public void Open() => Show(category);

    public void Close() => Window.Active = false;

    private void Show(string? chosen)
    {
        category = chosen;
        // The back action closes the panel from the list of categories, and leads to that list
        // from a category.
        var page = Kit.Page("", Palette.Special, chosen is null ? Close : () => Show(null), chosen is null ? Categories() : EntriesOf(chosen));
        page.Child("Header").Add(Kit.CloseButton(Close));
        page.Child("Back").Add(new BackKeyButtonOverload());
        page.Child("Title").Get<Label>().Text = chosen ?? "QA Tools";
        Window.DestroyChildrenNow();
        Window.Add(page);
        Window.Active = true;
    }

    private Node Categories() => Kit.Scroll(Kit.Grid(2, [.. entries.SelectMany(ButtonsOf)]));

    private IEnumerable<Node> ButtonsOf(IGrouping<string, QAToolsBaseInfo> group)
    {
        var direct = group.OfType<QAToolsCategoryLevelButtonInfo>().Select(button => QaWidgets.Button(group.Key, Palette.Reward, button.Invoke));
        // A category made up only of category-level buttons gets no page of its own; otherwise the
        // button that opens its page comes first.
        return group.All(entry => entry is QAToolsCategoryLevelButtonInfo)
            ? direct
            : direct.Prepend(QaWidgets.Button(group.Key, Color.White, () => Show(group.Key)));
    }

    private Node EntriesOf(string chosen)
    {
        // The key true holds the plain buttons, which go into a grid below everything else.
        var listed = entries[chosen].Where(entry => entry is not QAToolsCategoryLevelButtonInfo).ToLookup(entry => entry is QAToolsButtonInfo);
        // False sorts before true, so labels come first; the sort is stable and leaves the rest in
        // their order.
        var readouts = listed[false].OrderBy(entry => entry is not QAToolsLabelInfo).Select(QaWidgets.For);
        return Kit.Scroll([.. readouts, Kit.Grid(2, [.. listed[true].Select(QaWidgets.For)])]);
    }
}
