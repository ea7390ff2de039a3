/*
 * Keeps an index in step with its caption and opens the list as a child node with its own canvas.
 * Click replaces any open list; an entry calls Choose, which closes the list and then sets Value,
 * and Changed is raised only if the index moves.
 */
namespace Zumi.Engine.Ui;

/// <summary>A button that shows one of several options, and on a click opens a list of them over everything else.</summary>
public sealed class DropDown : Button
{
    private const int ListOrder = 10_000;
    private const float ListGap = 12;

    private int index;
    private Node? open;

    public event Action<int>? Changed;

    public required Label Caption { get; init; }

    /// <summary>Builds the list, whose entries call <see cref="Choose"/>. It is made as wide as the drop-down.</summary>
    public required Func<DropDown, Node> BuildList { get; init; }

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            // Fits the index to the new options without raising Changed: index 4 becomes 2 when
            // three are left.
            SetWithoutNotifying(index);
        }
    } = [];

    public int Value
    {
        get => index;
        set
        {
            int before = index;
            SetWithoutNotifying(value);
            if (index != before)
            {
                Changed?.Invoke(index);
            }
        }
    }

    public void SetWithoutNotifying(int value)
    {
        // The inner Max keeps the upper bound at 0 when there are no options, as Clamp throws if
        // it is below the lower one.
        index = Math.Clamp(value, 0, Math.Max(0, Options.Count - 1));
        // Caption is still null if an object initializer sets Options first; OnCreated fills it in
        // later.
        Caption?.Text = Options.ElementAtOrDefault(index) ?? "";
    }

    public void Choose(int option)
    {
        Close();
        Value = option;
    }

    public override void Click()
    {
        Close();
        var list = BuildList(this).Wide(Node.Rect.Area.Width).At(Anchor.Top, y: -Node.Rect.Area.Height - ListGap);
        // Comes before the list among the siblings and so lies beneath it.
        var outside = new Node("Outside", new Button(Close)).Sized(Screen.Height * 4);
        open = Node.Add(new Node("Options", new Canvas { SortingLayer = SortingLayer.Overlay, SortingOrder = ListOrder }, outside, list).Stretched());
        // The list hangs below the button at first, and is moved above it if it would pass the
        // bottom of the screen.
        if (list.Rect.ScreenArea.Y < 0)
        {
            list.At(Anchor.Bottom, y: Node.Rect.Area.Height + ListGap);
        }

        base.Click();
    }

    protected override void OnCreated() => SetWithoutNotifying(index);

    protected override void OnDisabled() => Close();

    private void Close()
    {
        open?.Destroy();
        open = null;
    }
}
