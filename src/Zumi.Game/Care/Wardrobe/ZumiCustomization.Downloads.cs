using Zumi.Game.Engagement.PopupQueue;
using Zumi.Game.Online.Downloads;

namespace Zumi.Game.Care.Wardrobe;

public sealed partial class ZumiCustomization
{
    /// <summary>If a worn item's download is not on the device, everything comes off and the player is told. Nothing owned is lost.</summary>
    public void UndressIfContentIsMissing(IDLCFetcher fetcher, IDLCBackgroundFetcher backgroundFetcher)
    {
        var bundles = categoriesConfig.Keys.Select(categoryId => WardrobeBundles.Of(equipped.GetItemIdOnCategory(categoryId)));
        if (!bundles.Any(bundle => fetcher.IsRemoteBundle(bundle) && !fetcher.IsBundleDownloaded(bundle)))
        {
            return;
        }

        equipped.Clear();
        Services.Get<PopUpFlowService>().SchedulePopUp(async () =>
        {
            await backgroundFetcher.OpenDLCPopup(DLCPopupType.CustomizationUpdate);
            await Services.Get<IScreenFlowController>().GetScreenClosePromise(PopupDLC.Name);
        });
    }
}
