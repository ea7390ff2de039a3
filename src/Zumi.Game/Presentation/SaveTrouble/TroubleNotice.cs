namespace Zumi.Game.Presentation.SaveTrouble;

/// <summary>The panel of a popup that tells the player of a trouble the game has met and copes with, and lets them play on.</summary>
public static class TroubleNotice
{
    /// <param name="texts">The start of its texts' keys, which end in "_title", "_text" and "_button".</param>
    /// <param name="popup">The popup that the button closes.</param>
    public static Node Panel(string texts, PopupBase popup) => Kit.Panel(
        $"{texts}_title",
        Kit.Hero("icons/warning"),
        Kit.Paragraph($"{texts}_text"),
        Kit.Button($"{texts}_button", ButtonType.Confirm, popup.ClosePopup).Named("Okay")).Closable();
}
