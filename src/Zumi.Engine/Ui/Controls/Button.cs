namespace Zumi.Engine.Ui;

/// <summary>Is clicked by a press and a release inside it. It has no look of its own.</summary>
public class Button : Control
{
    public Button(Action? onClick = null) => Clicked += onClick;

    public event Action? Clicked;

    /// <summary>Runs the listeners as a click would, whatever the button's state.</summary>
    public virtual void Click() => Clicked?.Invoke();

    protected internal override void OnClicked() => Click();
}
