namespace Zumi.Game.Presentation.SaveTrouble;

/// <summary>Tells the player, once, that the disk is full and that progress waits to be saved.</summary>
public sealed class DiskFullPopup : PopupBase
{
    public const string Name = "DiskFullPopup";

    /// <summary>Shows the popup when the save first meets a full disk.</summary>
    public static void Watch(IScreenFlowController screens) => Core.Persistence.SaveTrouble.DiskFull += () => Show(screens).Forget();

    private static async Task Show(IScreenFlowController screens)
    {
        await screens.TransitionEnd;
        await screens.PushPopup(Name);
    }

    [Popup(Name)]
    public sealed class Builder : PopupScene<DiskFullPopup>
    {
        protected override Node Content(DiskFullPopup popup) => TroubleNotice.Panel("save_disk_full", popup);
    }
}
