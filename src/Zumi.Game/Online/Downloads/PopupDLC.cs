/*
 * Fills the popup with a title, a text and one picture, all chosen by the type that was set last.
 * The opener must set DLCPopupType before the popup is created, because OnCreated reads it once
 * and later changes do not reach an open popup. The value is kept in the Host and outlives the
 * popup, so a type left from an earlier opening is used again unless it is overwritten.
 */
using Zumi.Game.Presentation.Localizing;

namespace Zumi.Game.Online.Downloads;

/// <summary>Tells the player why something is not here yet.</summary>
public sealed class PopupDLC : PopupBase
{
    public const string Name = "PopupDLC";

    /// <summary>What the next popup will say.</summary>
    public static DLCPopupType DLCPopupType
    {
        get => Host.Get<Next>().Type;
        set => Host.Get<Next>().Type = value;
    }

    public required TextLocalize HeaderText { get; init; }

    public required TextLocalize ContentText { get; init; }

    public required Node DownloadingImg { get; init; }

    public required Node ErrorImg { get; init; }

    public required Node CustomizationUpdateImg { get; init; }

    /// <summary>
    /// The pictures are built hidden, so only the chosen one has to be switched on. A type without
    /// a case of its own shows the downloading message.
    /// </summary>
    protected override void OnCreated()
    {
        (HeaderText.Key, ContentText.Key, var picture) = DLCPopupType switch
        {
            DLCPopupType.NetworkError => ("popup_dlc_error_title", "popup_dlc_error_network_description", ErrorImg),
            DLCPopupType.HardDiskSpaceError => ("popup_dlc_error_title", "popup_dlc_error_storage_description", ErrorImg),
            DLCPopupType.FetchFailed => ("popup_dlc_error_title", "popup_dlc_error_fetch_description", ErrorImg),
            DLCPopupType.CustomizationUpdate =>
                ("popup_dlc_customization_title", "popup_dlc_customization_update_description", CustomizationUpdateImg),
            _ => ("popup_dlc_downloading_title", "popup_dlc_downloading", DownloadingImg),
        };
        picture.Active = true;
    }

    private sealed class Next
    {
        public DLCPopupType Type { get; set; }
    }
}
