using System.Text;

namespace Zumi.Engine.Input;

/// <summary>
/// Takes a back end's input and hands it out frame by frame. In the frame's state a button changes at most once a frame, so no
/// click is lost; the pointer's steps give every move, press and release that arrived before the frame, each where it happened.
/// </summary>
public sealed class InputQueue
{
    /// <summary>How far from the pointer the second finger of a pinch comes down.</summary>
    private static readonly Vector2 PinchSpread = new(-240, -240);

    private readonly Queue<(Vector2 Position, bool? Down)> pointerEvents = new();
    private readonly List<PointerStep> arrived = [];
    private readonly Queue<(Key Key, bool Down)> keyEvents = new();
    private readonly StringBuilder typing = new();
    private Vector2 latestPosition;
    private float turnedWheel;
    private Vector2? pinchCenter;

    internal Vector2 Position { get; private set; }

    internal Vector2 Delta { get; private set; }

    internal bool IsDown { get; private set; }

    internal bool WasDown { get; private set; }

    internal float Wheel { get; private set; }

    internal int KeysDown { get; private set; }

    internal int KeysBefore { get; private set; }

    internal string Typed { get; private set; } = "";

    internal List<Touch> Touches { get; } = [];

    /// <summary>What the pointer did since the frame before, in the order it happened.</summary>
    internal List<PointerStep> Steps { get; } = [];

    /// <summary>In canvas pixels from the bottom left.</summary>
    public void MovePointer(Vector2 position)
    {
        latestPosition = position;
        pointerEvents.Enqueue((position, null));
        arrived.Add(new PointerStep(position, null));
    }

    public void SetPointer(bool down)
    {
        pointerEvents.Enqueue((latestPosition, down));
        arrived.Add(new PointerStep(latestPosition, down));
    }

    /// <summary>Positive is away from the player.</summary>
    public void TurnWheel(float notches) => turnedWheel += notches;

    public void SetKey(Key key, bool down) => keyEvents.Enqueue((key, down));

    public void Type(ReadOnlySpan<char> text) => typing.Append(text);

    internal static int Bit(Key key) => 1 << (int)key;

    internal void BeginFrame()
    {
        ReadKeys();
        ReadPointer();
        MakeTouches();
        Steps.Clear();
        Steps.AddRange(arrived);
        arrived.Clear();
        (Wheel, turnedWheel) = (turnedWheel, 0);
        Typed = typing.ToString();
        typing.Clear();
    }

    private void ReadKeys()
    {
        KeysBefore = KeysDown;
        while (keyEvents.TryPeek(out var next) && ((KeysDown ^ KeysBefore) & Bit(next.Key)) == 0)
        {
            keyEvents.Dequeue();
            KeysDown = next.Down ? KeysDown | Bit(next.Key) : KeysDown & ~Bit(next.Key);
        }
    }

    private void ReadPointer()
    {
        var before = Position;
        WasDown = IsDown;
        while (IsDown == WasDown && pointerEvents.TryDequeue(out var next))
        {
            Position = next.Position;
            IsDown = next.Down ?? IsDown;
        }

        Delta = Position - before;
    }

    private void MakeTouches()
    {
        Touches.Clear();
        if (!IsDown && !WasDown)
        {
            return;
        }

        if (!WasDown)
        {
            pinchCenter = (KeysDown & Bit(Key.Control)) != 0 ? Position + (PinchSpread / 2) : null;
        }

        var delta = WasDown ? Delta : Vector2.Zero;
        var phase = !WasDown ? TouchPhase.Began : !IsDown ? TouchPhase.Ended : delta == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved;
        Touches.Add(new Touch(0, phase, Position, delta));
        if (pinchCenter is { } center)
        {
            Touches.Add(new Touch(1, phase, (2 * center) - Position, -delta));
        }
    }
}
