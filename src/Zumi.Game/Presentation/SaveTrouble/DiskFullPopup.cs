namespace Zumi.Game.Presentation.SaveTrouble;

/// <summary>
/// Tells the player that the disk is full and that progress waits to be saved: whenever the save meets a full disk that had room
/// before, unless a notice of it is still waiting to be read.
/// </summary>
public sealed class DiskFullPopup : PopupBase
{
    public const string Name = "DiskFullPopup";

    /// <summary>Shows the popup when the save meets a full disk.</summary>
    public static void Watch(IScreenFlowController screens)
    {
        Task? unread = null;
        Core.Persistence.SaveTrouble.DiskFull += () =>
        {
            if (unread is not { IsCompleted: false })
            {
                unread = screens.ShowUntilRead(Name);
                unread.Forget();
            }
        };
    }

    [Popup(Name)]
    public sealed class Builder : PopupScene<DiskFullPopup>
    {
        protected override Node Content(DiskFullPopup popup) => TroubleNotice.Panel("save_disk_full", popup);
    }
}
