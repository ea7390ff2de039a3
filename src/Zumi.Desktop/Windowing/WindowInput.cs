using System.Text;
using Raylib_cs;

namespace Zumi.Desktop.Windowing;

/// <summary>Passes the window's mouse and keyboard on to a host.</summary>
internal sealed class WindowInput
{
    private static readonly Dictionary<KeyboardKey, Key> Keys = new()
    {
        [KeyboardKey.Escape] = Key.Back,
        [KeyboardKey.Enter] = Key.Enter,
        [KeyboardKey.KpEnter] = Key.Enter,
        [KeyboardKey.Space] = Key.Space,
        [KeyboardKey.Tab] = Key.Tab,
        [KeyboardKey.Backspace] = Key.Backspace,
        [KeyboardKey.Delete] = Key.Delete,
        [KeyboardKey.Left] = Key.Left,
        [KeyboardKey.Right] = Key.Right,
        [KeyboardKey.Up] = Key.Up,
        [KeyboardKey.Down] = Key.Down,
        [KeyboardKey.Home] = Key.Home,
        [KeyboardKey.End] = Key.End,
        [KeyboardKey.LeftControl] = Key.Control,
        [KeyboardKey.RightControl] = Key.Control,
        [KeyboardKey.LeftAlt] = Key.Alt,
        [KeyboardKey.RightAlt] = Key.Alt,
        [KeyboardKey.LeftShift] = Key.Shift,
        [KeyboardKey.RightShift] = Key.Shift,
        [KeyboardKey.V] = Key.V,
    };

    private readonly MouseButtons buttons = new();
    private readonly List<KeyboardKey> held = [];
    // Where the pointer was last put, in window pixels, and the letterbox it was put through; what the window library last said of
    // the pointer, and how many reshapes of the window had been told then.
    private Vector2 lastPosition;
    private Rect lastArea;
    private Vector2 lastReported;
    private int lastReshapes;

    /// <summary>
    /// Call it after each poll of the window's events. The area is where the game lies in the window; the reshapes count the
    /// window's moves and resizes.
    /// </summary>
    public void Forward(InputQueue input, Rect area, int reshapes)
    {
        ForwardKeys(input);
        ForwardText(input);
        ForwardMouse(input, area, reshapes);
    }

    private static void ForwardText(InputQueue input)
    {
        while (Raylib.GetCharPressed() is var code and not 0)
        {
            if (Rune.TryCreate(code, out var character))
            {
                input.Type(character.ToString());
            }
        }
    }

    private static Vector2 ToCanvas(Vector2 position, Rect area)
    {
        var fraction = (position - area.Min) / Vector2.Max(area.Size, Vector2.One);
        return new Vector2(fraction.X, 1 - fraction.Y) * Screen.Size;
    }

    private void ForwardMouse(InputQueue input, Rect area, int reshapes)
    {
        buttons.Update();
        while (buttons.TryTake(out var change))
        {
            if (change.Button != MouseButton.Left)
            {
                input.SetKey(Key.Back, change.Down);
            }
            else if (!change.Down || area.Contains(change.Position))
            {
                (lastPosition, lastArea) = (change.Position, area);
                input.MovePointer(ToCanvas(change.Position, area));
                input.SetPointer(change.Down);
            }
        }

        MoveRestingPointer(input, area, reshapes);
        input.TurnWheel(Raylib.GetMouseWheelMoveV().Y);
    }

    /// <summary>
    /// A pointer that rests while the window is resized or moved comes to lie over another part of the canvas: the game is told, so
    /// that what lies under it now is what it judges by.
    /// </summary>
    private void MoveRestingPointer(InputQueue input, Rect area, int reshapes)
    {
        var position = lastPosition;
        if (Raylib.GetMousePosition() is var reported && reported != lastReported)
        {
            (lastReported, position) = (reported, reported);
        }

        if (reshapes != lastReshapes)
        {
            lastReshapes = reshapes;
            position = buttons.PointerNow() ?? position;
        }

        if (position != lastPosition || area != lastArea)
        {
            (lastPosition, lastArea) = (position, area);
            input.MovePointer(ToCanvas(position, area));
        }
    }

    private void ForwardKeys(InputQueue input)
    {
        while ((KeyboardKey)Raylib.GetKeyPressed() is var pressed and not KeyboardKey.Null)
        {
            if (!Keys.TryGetValue(pressed, out var key))
            {
                continue;
            }

            if (held.Remove(pressed))
            {
                input.SetKey(key, down: false);
            }

            held.Add(pressed);
            input.SetKey(key, down: true);
        }

        for (var i = held.Count - 1; i >= 0; i--)
        {
            var key = Keys[held[i]];
            if (Raylib.IsKeyUp(held[i]))
            {
                input.SetKey(key, down: false);
                held.RemoveAt(i);
            }
            else if (key is Key.Backspace or Key.Delete or Key.Left or Key.Right && Raylib.IsKeyPressedRepeat(held[i]))
            {
                input.SetKey(key, down: false);
                input.SetKey(key, down: true);
            }
        }
    }
}
