using Raylib_cs;

namespace Zumi.Desktop.Windowing;

/// <summary>A mouse button going down or up, at a place in the window.</summary>
internal readonly record struct ButtonChange(MouseButton Button, bool Down, Vector2 Position);
