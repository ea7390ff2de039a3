/*
 * Loads what the pet wears, and later undresses it where content is missing. The loading runs
 * inside StartPet, the check only after StartDownloads, which registers both fetchers.
 */
using Zumi.Game.Care.Wardrobe;
using Zumi.Game.Online.Downloads;
using Zumi.Game.Pet;

namespace Zumi.Game.Startup;

public sealed partial class Main
{
    private static async Task StartWardrobe(ZumiEntity pet)
    {
        await pet.ZumiCustomization.Init(Database);
        Analytics.AnalyticsCustomizationHelper.GetItemIdOnCategory = pet.ZumiCustomization.GetItemIdOnCategory;
    }

    private static void CheckWornDownloads() =>
        ZumiCustomization.Current.UndressIfContentIsMissing(Get<IDLCFetcher>(), Get<IDLCBackgroundFetcher>());
}
