namespace Zumi.Game.Outside.Photos;

/// <summary>Asks before a photo is replaced. Any way out but its confirm button keeps the old one.</summary>
public sealed class PhotoSubstitutionConfirmPopup : PopupBase
{
    private bool confirmed;

    public void OnPhotoSubstitutionConfirmation()
    {
        confirmed |= !IsClosing;
        ClosePopup();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        OnClose += () =>
        {
            var replace = PhotoHandover.Current.ConfirmCallback;
            PhotoHandover.Current.ConfirmCallback = null;
            if (confirmed)
            {
                replace?.Invoke();
            }
        };
    }
}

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
