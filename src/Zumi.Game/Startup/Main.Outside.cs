/*
 * Starts the world slots, the outside activities, the builders that use both, and the
 * photographer. The slots have a stage of their own, which runs earlier, next to the arcade.
 */
using Zumi.Game.Outside.Activities;
using Zumi.Game.Outside.Builders;
using Zumi.Game.Outside.Photos;
using Zumi.Game.Outside.Slots;

namespace Zumi.Game.Startup;

public sealed partial class Main
{
    private static async Task StartWorldSlots()
    {
        // Registered before their loading, as the arcade is, so that whatever the loading calls can find them.
        var slots = new WorldSlots();
        Register<IWorldSlots>(slots);
        await slots.Init(Database);
    }

    private static async Task StartActivitiesAndBuilders()
    {
        var activities = new OutsideActivitiesService();
        await activities.Init(Database);
        Register<IOutsideActivitiesService>(activities);

        // The slots come from StartWorldSlots, so that stage must have run. The activities are
        // passed on only after their own loading.
        var builders = new SlotBuilders(Get<IWorldSlots>(), activities);
        await builders.Init(Database);
        Register<ISlotBuilders>(builders);
    }

    private static void StartPhotographer() => Register(new Photographer());
}
