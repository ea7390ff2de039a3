namespace Zumi.Engine.Animation.Clips;

/// <summary>One property of a node that clips can drive, as up to four numbers.</summary>
internal sealed class Channel(Func<Vector4> read, Action<Vector4> write, Channel.Kind kind = Channel.Kind.Plain)
{
    private Vector4? written;

    internal enum Kind
    {
        Plain,

        /// <summary>Degrees: a fade takes the shorter way.</summary>
        Angles,

        /// <summary>A factor: adding means multiplying.</summary>
        Factor,

        /// <summary>On or off: never faded.</summary>
        Switch,
    }

    public Func<Vector4> Read { get; } = read;

    public Action<Vector4> Write { get; } = write;

    public Kind Sort { get; } = kind;

    /// <summary>What it shows while no clip drives it: the last value that anything else gave it.</summary>
    public Vector4 Rest { get; private set; }

    public Vector4 Value { get; set; }

    public static Channel Of(Func<bool> get, Action<bool> set) =>
        new(() => get() ? Vector4.One : Vector4.Zero, value => set(value.X >= 0.5f), Kind.Switch);

    public Vector4 Add(Vector4 a, Vector4 b) => Sort == Kind.Factor ? a * b : a + b;

    public void Begin()
    {
        var current = Read();
        if (current != written)
        {
            Rest = current;
            written = current;
        }

        Value = Rest;
    }

    public void Commit()
    {
        if (Value != written)
        {
            Write(Value);
            written = Read();
        }
    }
}
