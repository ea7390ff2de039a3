using Raylib_cs;

namespace Zumi.Desktop.Windowing;

/// <summary>The system's clipboard, reached through the window.</summary>
internal sealed class WindowClipboard : IClipboard
{
    public string Text
    {
        get => Raylib.GetClipboardText_() ?? "";
        set => Raylib.SetClipboardText(value);
    }
}
