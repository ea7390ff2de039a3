/*
 * Explains a refused nap with one of two sets of picture, text and button label, and whichever is
 * shown, its button closes the popup and sends the pet to the ordinary bed.
 */
using Zumi.Game.Presentation.House;

namespace Zumi.Game.Care.Sleep;

/// <summary>Says why there is no power nap now.</summary>
public sealed class PowerNapUnavailablePopup : PopupBase
{
    public const string Name = "PowerNapUnavailablePopup";

    public void CloseAndChangeContext()
    {
        ClosePopup();
        Services.Get<SpaceContextManager>().ChangeContext(HouseContextEnum.Bed);
    }

    [Popup(Name)]
    public sealed class Builder : PopupScene<PowerNapUnavailablePopup>
    {
        protected override Node Content(PowerNapUnavailablePopup popup)
        {
            // Rest is tested first, so a fully rested pet with no charges sees the sun, not the
            // clock. The choice is made once, as the content is built.
            var (picture, statusText, buttonText) = PowerNapUI.IsFullyRested
                ? ("dream/sun", "popup_powernap_unavailable_fullEnergy", "popup_powernap_unavailable_fullEnergy_button")
                : ("icons/clock", "popup_powernap_unavailable_noPNAvailable", "popup_powernap_unavailable_noPNAvailable_button");
            return Kit.Panel(
                "powernap_title",
                Kit.Hero(picture),
                Kit.Paragraph(statusText),
                Kit.Button(buttonText, ButtonType.Confirm, popup.CloseAndChangeContext).Named("Okay")).Closable();
        }
    }
}
