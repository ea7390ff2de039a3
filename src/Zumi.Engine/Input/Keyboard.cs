namespace Zumi.Engine.Input;

/// <summary>The keys in this frame.</summary>
public static class Keyboard
{
    /// <summary>The characters typed in this frame.</summary>
    public static string Typed => State.Typed;

    private static InputQueue State => Host.Current.Input;

    public static bool Pressed(Key key) => (State.KeysDown & ~State.KeysBefore & InputQueue.Bit(key)) != 0;

    public static bool Held(Key key) => (State.KeysDown & InputQueue.Bit(key)) != 0;

    public static bool Released(Key key) => (~State.KeysDown & State.KeysBefore & InputQueue.Bit(key)) != 0;
}
