using Zumi.Game.Pet.Items;

namespace Zumi.Game.Pet.Shop.Screens;

/// <summary>An empty purse, and a hint at how to fill it. It only informs, so it goes away by itself if the player reads on without answering.</summary>
[Popup(NotEnoughCurrencyPopup.Name)]
public sealed class NotEnoughCurrencyScene : PopupScene<NotEnoughCurrencyPopup>
{
    public const float SecondsShown = 6;

    protected override Node Content(NotEnoughCurrencyPopup popup) => Kit.Panel(
        "not_enough_coins_title",
        Kit.Hero("icons/coin-empty", 240),
        Kit.Paragraph("not_enough_coins_text"),
        Kit.Well(Kit.Row(
            Kit.Line("shop_you_have"),
            Kit.Picture("icons/coin", 64),
            Kit.Text("").Named("Balance").With(new DisplayItemAmountText())).Gap(14)),
        Kit.Button("not_enough_coins_ok", ButtonType.Confirm, popup.ClosePopup).Named("Ok").With(new BackKeyButtonOverload()))
        .Themed(Palette.Orange)
        .With(new ClosePopupAfterSeconds { SecondsBeforeClose = SecondsShown, PopupBase = popup });
}
