using Zumi.Game.Outside.Activities;
using Zumi.Game.Outside.Builders;
using Zumi.Game.Outside.Photos;
using Zumi.Game.Outside.Slots;
using Zumi.Game.Progression;

namespace Zumi.Game.Startup;

public sealed partial class Main
{
    private static async Task StartWorldSlots()
    {
        var slots = new WorldSlots();
        await slots.Init(Database);
        Register<IWorldSlots>(slots);
        Register<IBuildings>(slots);
    }

    private static async Task StartActivitiesAndBuilders()
    {
        var activities = new OutsideActivitiesService();
        await activities.Init(Database);
        Register<IOutsideActivitiesService>(activities);

        var builders = new SlotBuilders(Get<IWorldSlots>(), activities);
        await builders.Init(Database);
        Register<ISlotBuilders>(builders);
    }

    private static void StartPhotographer() => Register(new Photographer());
}
