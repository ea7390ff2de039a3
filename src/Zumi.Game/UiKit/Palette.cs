/*
 * Holds fixed colours that the kit's builders read directly and that Shades and Plate mix into
 * outlines, lips and shadows, so changing one also shifts the tones derived from it.
 */
namespace Zumi.Game.UiKit;

/// <summary>The game's colours. Content files use the same names with a small first letter.</summary>
public static class Palette
{
    /// <summary>
    /// Shaded blends 12% of this into its result, so it tints outlines and lips as well as text.
    /// </summary>
    public static readonly Color Ink = Color.Hex(0x4A3B63);
    public static readonly Color Muted = Color.Hex(0x9A8FB0);
    public static readonly Color White = Color.Hex(0xFFFFFF);
    public static readonly Color Panel = Color.Hex(0xFFF8EC);
    /// <summary>
    /// Plate mixes this into the lip of pale faces whose red is at least their blue.
    /// </summary>
    public static readonly Color Lip = Color.Hex(0xE3CDB4);

    public static readonly Color Zumi = Color.Hex(0x7FE0C3);
    public static readonly Color Feet = Color.Hex(0x5CCBAB);
    public static readonly Color Cheek = Color.Hex(0xFF9AA8);

    public static readonly Color Go = Color.Hex(0x6BD48C);
    public static readonly Color Info = Color.Hex(0x6CC5F0);
    public static readonly Color Reward = Color.Hex(0xFFC94D);
    public static readonly Color Special = Color.Hex(0x9B8CF2);
    public static readonly Color Alert = Color.Hex(0xFF5D73);

    /// <summary>
    /// Saturation is 55/255, about .216, just under Plate's .22 limit, so a plate this colour gets
    /// a Lip-based edge.
    /// </summary>
    public static readonly Color Wall = Color.Hex(0xFFE3C8);
    public static readonly Color Wood = Color.Hex(0xE9B987);
    public static readonly Color Clay = Color.Hex(0xF2906B);
    public static readonly Color Leaf = Color.Hex(0x4DB873);
    public static readonly Color Bark = Color.Hex(0xB07A55);
    public static readonly Color Berry = Color.Hex(0xF4566E);
    public static readonly Color Orange = Color.Hex(0xFFA24D);
    public static readonly Color Lemon = Color.Hex(0xFFE680);
    public static readonly Color Sky = Color.Hex(0xBDE7FA);
    /// <summary>
    /// Blue exceeds red, so a plate this colour gets a Shaded lip despite its paleness.
    /// </summary>
    public static readonly Color Lilac = Color.Hex(0xD3C9FA);
    public static readonly Color Blush = Color.Hex(0xFFCDD6);
}
