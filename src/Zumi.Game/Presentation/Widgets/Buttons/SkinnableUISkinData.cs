namespace Zumi.Game.Presentation.Widgets.Buttons;

/// <summary>Names the skin that the buttons wear.</summary>
[Config]
public sealed class SkinnableUISkinData
{
    public required SkinnableUIData ActiveSkin { get; set; }
}
