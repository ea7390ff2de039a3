namespace Zumi.Game.Care.Tray;

/// <summary>A list whose ends are joined, so that it can be turned by one place.</summary>
public sealed class ScrollableList<T> : List<T>
{
    /// <summary>The first becomes the last.</summary>
    public void MoveToLeft()
    {
        Add(this[0]);
        RemoveAt(0);
    }

    /// <summary>The last becomes the first.</summary>
    public void MoveToRight()
    {
        Insert(0, this[^1]);
        RemoveAt(Count - 1);
    }
}
