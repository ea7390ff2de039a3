namespace Zumi.Dev.Driver;

public sealed partial class Player
{
    /// <summary>Presses at a place on the canvas, in pixels from the bottom left, and holds.</summary>
    public void Press(Vector2 point)
    {
        Host.Input.MovePointer(point);
        Host.Input.SetPointer(down: true);
        Frames();
    }

    public void Release()
    {
        Host.Input.SetPointer(down: false);
        Frames();
    }

    /// <summary>Moves the pointer along a straight line, pressed or not.</summary>
    public void MoveTo(Vector2 point, double seconds = 0)
    {
        var from = Mouse.Position;
        var steps = Math.Max(1, (int)Math.Round(seconds / FrameSeconds));
        for (var step = 1; step <= steps; step++)
        {
            Host.Input.MovePointer(Vector2.Lerp(from, point, (float)step / steps));
            Frames();
        }
    }

    /// <summary>Presses and lets go within one frame, as a quick mouse does.</summary>
    public void Click(Vector2 point)
    {
        Host.Input.MovePointer(point);
        Host.Input.SetPointer(down: true);
        Host.Input.SetPointer(down: false);
        Frames();
    }

    public void Tap(Vector2 point)
    {
        Press(point);
        Frames();
        Release();
    }

    /// <summary>Presses, moves, comes to rest and lets go.</summary>
    public void Drag(Vector2 from, Vector2 to, double seconds = .4)
    {
        Press(from);
        Frames();
        MoveTo(to, seconds);
        Frames(4);
        Release();
    }

    /// <summary>A quick stroke that lets go while still moving: its last move comes in with the let-go.</summary>
    public void Flick(Vector2 from, Vector2 to)
    {
        Press(from);
        MoveTo(Vector2.Lerp(from, to, 5 / 6f), .17);
        Host.Input.MovePointer(to);
        Release();
    }

    /// <summary>A stroke quicker than a frame: the press is seen, then the whole move and the let-go come in one frame together.</summary>
    public void Swipe(Vector2 from, Vector2 to)
    {
        Press(from);
        Host.Input.MovePointer(to);
        Host.Input.SetPointer(down: false);
        Frames();
    }

    /// <summary>Moves the pointer in circles, two a second. Press first and release afterwards.</summary>
    public void Rub(Vector2 center, double seconds, float radius = 170)
    {
        for (var frame = 0; frame < seconds / FrameSeconds; frame++)
        {
            MoveTo(center + (Vector2.FromAngle(frame * 24) * radius));
        }
    }

    public void Wheel(float notches)
    {
        Host.Input.TurnWheel(notches);
        Frames();
    }

    public void PressKey(Key key)
    {
        HoldKey(key, down: true);
        HoldKey(key, down: false);
    }

    public void HoldKey(Key key, bool down)
    {
        Host.Input.SetKey(key, down);
        Frames();
    }

    public void Type(string text)
    {
        Host.Input.Type(text);
        Frames();
    }
}
