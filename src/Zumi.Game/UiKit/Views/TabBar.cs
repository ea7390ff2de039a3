/*
 * A click on a child sets the selected index, and a change of index repaints the children before
 * listeners hear of it; setting the same index again does nothing.
 */
namespace Zumi.Game.UiKit;

/// <summary>Keeps one of its node's children selected, and lit.</summary>
public sealed class TabBar : Component
{
    public event Action<int>? Changed;

    public int Selected
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Show();
                Changed?.Invoke(value);
            }
        }
    }

    protected override void OnStarted()
    {
        foreach (var tab in Node.Children)
        {
            // The index is read at the click, so a tab moved among its siblings selects its
            // present place.
            tab.Get<Button>().Clicked += () => Selected = tab.SiblingIndex;
        }

        Show();
    }

    private void Show()
    {
        for (int i = 0; i < Node.Children.Count; i++)
        {
            Node.Children[i].Get<Plate>().Color = i == Selected ? Palette.Reward : Palette.White;
        }
    }
}
