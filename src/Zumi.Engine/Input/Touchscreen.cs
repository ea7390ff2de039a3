using System.Runtime.InteropServices;

namespace Zumi.Engine.Input;

/// <summary>The pointer seen as fingers: one while the button is down, and a mirrored second one if Ctrl was held at the press.</summary>
public static class Touchscreen
{
    public static ReadOnlySpan<Touch> Touches => CollectionsMarshal.AsSpan(Host.Current.Input.Touches);
}
