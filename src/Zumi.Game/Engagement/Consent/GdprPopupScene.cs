/*
 * Lays out a popup whose two answer buttons pass true or false to popup.SetConsent, and whose two
 * links open the legal pages.
 */
namespace Zumi.Game.Engagement.Consent;

/// <summary>The privacy question, with both answers equally easy to give.</summary>
[Popup(GDPRPopup.Name)]
public sealed class GdprPopupScene : PopupScene<GDPRPopup>
{
    /// <summary>
    /// The assignment to popup.Answer within the argument list both places the row in the panel and
    /// hands it to the popup; the row starts hidden, with its text set to the agreed answer.
    /// </summary>
    protected override Node Content(GDPRPopup popup) =>
        Kit.Panel(
            "gdpr_title",
            Kit.Hero("icons/shield", size: 240, glow: Palette.Info),
            Kit.Paragraph("gdpr_question").FontSize(50),
            Kit.Well(Kit.Caption("gdpr_note").FullWidth()),
            popup.Answer = Kit.Row(Kit.Picture("icons/check", 60).Tinted(Palette.Go), Kit.Line("gdpr_answer_agreed").Named("Text")).Gap(16).Named("Answer").Hidden(),
            Kit.Button("gdpr_agree", ButtonType.Confirm, () => popup.SetConsent(true)).Named("Agree").Wide(620),
            Kit.Button("gdpr_refuse", ButtonType.Default, () => popup.SetConsent(false)).Named("Refuse").Wide(620),
            Kit.Row(
                Kit.Link("gdpr_privacy_policy", LegalPages.OpenPrivacyPolicy).Named("PrivacyPolicy"),
                Kit.Link("gdpr_terms", LegalPages.OpenTermsOfService).Named("Terms")).Gap(64));
}
