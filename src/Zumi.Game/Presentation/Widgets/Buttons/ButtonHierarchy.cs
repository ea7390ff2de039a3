namespace Zumi.Game.Presentation.Widgets.Buttons;

/// <summary>How much a button stands out, from the one main action of a screen down to a small aside.</summary>
public enum ButtonHierarchy
{
    Primary,
    Secondary,
    Tertiary,
    Tiny,
}
