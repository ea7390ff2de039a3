namespace Zumi.Game.UiKit;

/// <summary>Says what the close and back buttons below it do when they are given no action of their own.</summary>
public sealed class CloseTarget(Action close) : Component
{
    public void Close() => close();
}
