namespace Zumi.Engine.Input;

/// <summary>The keys that the game reads. Letters arrive as <see cref="Keyboard.Typed"/>.</summary>
public enum Key
{
    /// <summary>Escape, or the mouse's back button.</summary>
    Back,
    Enter,
    Space,
    Tab,
    Backspace,
    Delete,
    Left,
    Right,
    Up,
    Down,
    Home,
    End,
    Control,
    Alt,
    Shift,
    V,
}
