/*
 * Asks whether an album photo may be replaced. Both buttons close the popup, but only Replace
 * marks it as confirmed first, and the popup runs the waiting callback on closing only then.
 */
namespace Zumi.Game.Outside.Photos;

[Popup(Name)]
public sealed class PhotoConfirmScene : PopupScene<PhotoSubstitutionConfirmPopup>
{
    public const string Name = "PhotoConfirmPopup";

    protected override Node Content(PhotoSubstitutionConfirmPopup popup) =>
        Kit.Panel(
            "photo_replace_title",
            Kit.Hero("icons/camera"),
            Kit.Paragraph("photo_replace_text"),
            Kit.Button("photo_replace", ButtonType.Confirm, popup.OnPhotoSubstitutionConfirmation).Named("Replace"),
            Kit.Button("photo_keep", ButtonType.Default, popup.ClosePopup).Named("Keep"))
        .Closable();
}
