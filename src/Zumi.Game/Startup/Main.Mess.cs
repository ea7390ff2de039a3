/*
 * Loads the mess from the save, then registers it; StartPet must have run, as inventory and
 * energies come from there.
 */
using Zumi.Game.Care.Mess;
using Zumi.Game.Pet.Energies;
using Zumi.Game.Pet.Items;
using Zumi.Game.Progression.Levels;

namespace Zumi.Game.Startup;

public sealed partial class Main
{
    private static async Task StartMess()
    {
        var mess = new MessyService(Get<Inventory>(), Get<ExperienceProgression>(), Get<IEnergyService>(), Get<AnalyticsService>());
        await mess.Init(Database);
        Register(mess);
    }
}
