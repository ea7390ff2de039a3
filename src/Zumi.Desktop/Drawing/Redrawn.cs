namespace Zumi.Desktop.Drawing;

/// <summary>How much of the window's picture a frame drew anew.</summary>
public enum Redrawn
{
    Nothing,
    Part,
    Whole,
}
