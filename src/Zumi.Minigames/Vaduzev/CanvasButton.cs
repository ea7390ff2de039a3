namespace Zumi.Minigames.Vaduzev;

/// <summary>A button on the screen that its key can hold down too: one mouse cannot hold both flippers.</summary>
public sealed class CanvasButton(Key key) : Component
{
    public bool IsPressed => IsLive && (Node.Get<Button>().IsPressed || Keyboard.Held(key));
}
