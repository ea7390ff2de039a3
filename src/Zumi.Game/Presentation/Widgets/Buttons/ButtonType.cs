namespace Zumi.Game.Presentation.Widgets.Buttons;

/// <summary>The role of a button, which gives it its colour.</summary>
public enum ButtonType
{
    Default,
    Confirm,
    Decline,
    Warning,
    Neutral,

    /// <summary>Looks out of reach but can still be clicked, as a price that the player cannot pay.</summary>
    Deactivated,
    Extra,
}
