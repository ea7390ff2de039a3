namespace Zumi.Engine.Ui;

/// <summary>Catches the pointer over its node's rectangle and over whatever blocks it below. Points are pixels of the screen.</summary>
public abstract class Control : Component
{
    public event Action? Pressed;

    /// <summary>Follows every press, also one that ends elsewhere or becomes a scroll.</summary>
    public event Action? Released;

    /// <summary>When false it still catches the pointer, but does nothing.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>How far beyond its rectangle it can be hit.</summary>
    public float Reach { get; set; }

    public bool IsPressed { get; private set; }

    /// <summary>Whether it is live and interactable, and no group above it says otherwise.</summary>
    public bool IsUsable
    {
        get
        {
            for (var node = Node; node is not null; node = node.Parent)
            {
                if (node.Find<UiGroup>() is { Enabled: true, Interactable: false })
                {
                    return false;
                }
            }

            return IsLive && Interactable;
        }
    }

    internal virtual bool CatchesPointer => Enabled;

    internal Control? Outer => AtOrAbove(Node.Parent);

    internal static Control? AtOrAbove(Node? node) =>
        node is null ? null : node.Find<Control>() is { CatchesPointer: true } control ? control : AtOrAbove(node.Parent);

    internal void Press(Vector2 point)
    {
        if (IsUsable)
        {
            IsPressed = true;
            OnPressed(point);
            Pressed?.Invoke();
        }
    }

    internal void Release()
    {
        if (IsPressed)
        {
            IsPressed = false;
            OnReleased();
            Released?.Invoke();
        }
    }

    protected internal virtual void OnClicked() { }

    /// <summary>In every frame of a press, whether or not the pointer has moved.</summary>
    protected internal virtual void OnDragged(Vector2 point) { }

    /// <summary>Whether a press on it or below it that has travelled this way is its drag, and so no longer a click.</summary>
    protected internal virtual bool TakesDrag(Vector2 travel) => false;

    /// <summary>Whether it takes a press away from the controls below it.</summary>
    protected internal virtual bool InterceptsPress() => false;

    /// <returns>False passes the turn on to the controls above.</returns>
    protected internal virtual bool OnWheel(float notches) => false;

    protected virtual void OnPressed(Vector2 point) { }

    protected virtual void OnReleased() { }

    protected Vector2 ToLocal(Node node, Vector2 point) => Node.FindAbove<Canvas>()?.ToLocal(node, point) ?? default;
}
