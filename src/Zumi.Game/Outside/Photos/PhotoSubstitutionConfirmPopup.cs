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
