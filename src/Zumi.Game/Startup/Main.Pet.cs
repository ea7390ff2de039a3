/*
 * Starts the wallet, then the pet with its wishes, wardrobe, inventory and energies. The wallet
 * has to come first, since the inventory is built on Credits.
 */
using Zumi.Game.Care.Wishes;
using Zumi.Game.Pet;
using Zumi.Game.Pet.Energies;
using Zumi.Game.Pet.Items;
using Zumi.Game.Pet.Wallet;
using Zumi.Game.Progression.Levels;

namespace Zumi.Game.Startup;

public sealed partial class Main
{
    private static async Task StartWallet()
    {
        var credits = new Credits(new ResourcesCreditsConfigProvider(), Database, Get<AnalyticsService>().Analytics);
        await credits.Init();
        Register(credits);
    }

    private static async Task StartPet()
    {
        var bundles = new LocalBundleProvider();
        var feedback = Get<IFeedbackTrigger>();

        var pet = new ZumiEntity();
        // Only registered here; the wishes are loaded further down, once the inventory is.
        Register(new ZumiWish(Database, Get<ExperienceProgression>().Config));
        await pet.Init(Clocks, Database);
        await StartWardrobe(pet);
        // The wardrobe has loaded by now too, so whoever looks the pet up finds its customization
        // ready.
        Register(pet);

        await Register(new Inventory(Get<Credits>())).Init(bundles, feedback, Database);
        await pet.ZumiWish.Init();

        var energies = new EnergyService(pet, Database, Clocks);
        await energies.Init(bundles, feedback);
        Register<IEnergyService>(energies);
    }
}
