/*
 * Loads the characters, then a spawner and a market that is built on both. Each is registered only
 * after its own loading, so a lookup finds it ready.
 */
using Zumi.Game.Care.Wardrobe;
using Zumi.Game.Characters.Market;
using Zumi.Game.Characters.Service;
using Zumi.Game.Pet.Items;
using Zumi.Game.Presentation.Badges;
using Zumi.Game.Progression.Levels;

namespace Zumi.Game.Startup;

public sealed partial class Main
{
    private static async Task StartCharacters()
    {
        var characters = new NPCsService(Database, Get<ExperienceProgression>(), Get<Inventory>(), ZumiCustomization.Current);
        await characters.Init();
        Register<INPCsService>(characters);

        // The market listens before the spawner has loaded, so that it hears every visit that begins.
        var spawner = new NpcSpawnerService(Database, Get<ITimerSystem>());
        // Products is read here, after the characters have loaded, and the badges must already
        // have been registered by StartBadges.
        var market = new MarketService(Database, spawner, characters.Products, Get<BadgeNotification>());
        await spawner.Init();
        Register<INpcSpawnerService>(spawner);
        await market.Init();
        Register<IMarketService>(market);
    }
}
