/*
 * Lays out the popup with all three pictures hidden and hands its parts to PopupDLC, which picks
 * the texts and shows one picture when it is created.
 */
using Zumi.Game.Presentation.Localizing;

namespace Zumi.Game.Online.Downloads;

[Popup(PopupDLC.Name)]
public sealed class PopupDLCScene : PopupScene
{
    /// <summary>
    /// The title and paragraph keys are only starting values. The title's text belongs to the
    /// panel's ribbon, so it has to be searched for below that node.
    /// </summary>
    protected override Node Content() =>
        Kit.Panel(
            "popup_dlc_downloading_title",
            Kit.Hero("downloads/parcel-cloud", 320, Palette.Info).Out(out Node downloading).Hidden(),
            Kit.Hero("downloads/sad-cloud", 320, Palette.Lilac).Out(out Node error).Hidden(),
            Kit.Hero("icons/hanger", 300, Palette.Cheek).Out(out Node customization).Hidden(),
            Kit.Paragraph("popup_dlc_downloading").Out(out TextLocalize text),
            Kit.Button("popup_dlc_ok").Named("Ok").ClosesPopup().With(new BackKeyButtonOverload()))
        .Themed(Palette.Info)
        .Out("Ribbon", out Node ribbon)
        .With(new PopupDLC
        {
            HeaderText = ribbon.FindBelow<TextLocalize>()!,
            ContentText = text,
            DownloadingImg = downloading,
            ErrorImg = error,
            CustomizationUpdateImg = customization,
        });
}
