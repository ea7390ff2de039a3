/*
 * Lays out the intro as a sample road, three explained steps, a countdown to the next reset and a
 * button that closes the popup.
 */
namespace Zumi.Game.Progression.FunBar.Views;

/// <summary>The fun bar in three steps.</summary>
[Popup(FunBarIntroPopup.Name)]
public sealed class FunBarIntroScene : PopupScene<FunBarIntroPopup>
{
    /// <summary>
    /// The road gets an amount of 1 and not the player's own fun, so with a maximum of 100 its
    /// slider stands at 0.01 whatever has been earned.
    /// </summary>
    protected override Node Content(FunBarIntroPopup popup) =>
        Kit.Panel("fun_bar_intro_title",
            FunBarPieces.Road(1),
            Step("icons/quests", Palette.Orange, "fun_bar_intro_quests"),
            Step(FunBarPieces.BigChest, Palette.Special, "fun_bar_intro_chests"),
            Step(FunBarPieces.Party, Palette.Cheek, "fun_bar_intro_mode"),
            FunBarPieces.Timer("fun_bar_new_tasks_in", () => Services.Get<IFunBarService>().TimeLeftText),
            Kit.Button("fun_bar_intro_go", ButtonType.Confirm, popup.ClosePopup).With(new BackKeyButtonOverload()))
        .Themed(Palette.Orange);

    private static Node Step(string icon, Color color, string key) =>
        Kit.Strip(Kit.Tile(icon, color, 150), Kit.Details(Kit.Paragraph(key).FontSize(40).Aligned(Anchor.Left)));
}
