/*
 * Builds a gift popup and pays RewardAmount through EarlyAccessReward when the popup's OnClose is
 * raised. The collect button only closes the popup, so the payment and its sound follow from the
 * closing.
 */
namespace Zumi.Game.Engagement.EarlyAccess;

/// <summary>Shows the early-access gift, and pays it as it closes.</summary>
public sealed class PopupRewardEarlyAccess : PopupBase
{
    public const string Name = "PopupRewardEarlyAccess";

    public int RewardAmount { get; init; } = 1000;

    protected override void OnCreated()
    {
        base.OnCreated();
        // Payment hangs on the close event and not on the button, so Pay must stay out of the
        // button's action or the coins would be added twice.
        OnClose += OnPopupClose;
    }

    private void OnPopupClose()
    {
        EarlyAccessReward.Pay(RewardAmount);
        Sfx.Play("currencytohud_coins_receive_", new SoundPlayerProperties { Additively = false });
    }

    [Popup(Name)]
    public sealed class Builder : PopupScene<PopupRewardEarlyAccess>
    {
        protected override Node Content(PopupRewardEarlyAccess popup) => Kit.Panel(
            "early_access_title",
            Kit.Hero("icons/gift"),
            Kit.Paragraph("early_access_text"),
            Kit.Well(Kit.Text($"{popup.RewardAmount:N0} <sprite index=0>", 80).Named("Amount")),
            Kit.Button("early_access_collect", ButtonType.Confirm, popup.ClosePopup).With(new BackKeyButtonOverload()));
    }
}
