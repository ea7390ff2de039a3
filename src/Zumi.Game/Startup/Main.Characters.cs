using Zumi.Game.Care.Wardrobe;
using Zumi.Game.Characters.Service;
using Zumi.Game.Pet.Items;
using Zumi.Game.Progression.Levels;

namespace Zumi.Game.Startup;

public sealed partial class Main
{
    private static async Task StartCharacters()
    {
        var characters = new NPCsService(Database, Get<ExperienceProgression>(), Get<Inventory>(), ZumiCustomization.Current);
        await characters.Init();
        Register<INPCsService>(characters);
    }
}
