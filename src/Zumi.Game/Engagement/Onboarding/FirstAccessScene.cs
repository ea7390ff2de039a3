/*
 * Builds the panel of the first-access pages and hands its picture and text to the popup, which
 * fills them page by page; the one button both advances and closes.
 */
using Zumi.Game.Presentation.Localizing;

namespace Zumi.Game.Engagement.Onboarding;

[Popup(OnBoardingFirstAccessPopup.Name)]
public sealed class FirstAccessScene : PopupScene<OnBoardingFirstAccessPopup>
{
    protected override Node Content(OnBoardingFirstAccessPopup popup)
    {
        var panel = Kit.Panel("first_access_title",
            Kit.Hero(Kit.Picture(out var picture, 300)),
            Kit.Paragraph("").Named("Words").Tall(190).Out(out TextLocalize text),
            Kit.Button("first_access_next", ButtonType.Confirm, popup.OnTutorialTouch).Named("Next"));
        (popup.Picture, popup.Text) = (picture, text);
        return panel;
    }
}
