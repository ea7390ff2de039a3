namespace Zumi.Game.Presentation.ScreenFlow;

/// <summary>Makes a scene builder a popup that opens by name, over the current screen.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class PopupAttribute(string popupName, string? scene = null) : ScreenAttribute(popupName, scene)
{
    public bool AllowStackOverSelf { get; set; }
}
