/*
 * Registers the minigames service before it has loaded, and hands back the loading for start-up to
 * await.
 */
using Zumi.Game.Arcade;
using Zumi.Game.Pet.Items;

namespace Zumi.Game.Startup;

public sealed partial class Main
{
    private Task StartArcade() => Register(new MinigamesService()).Init(Get<Inventory>(), ScreenFlow, Clocks, Database, Node, Get<AnalyticsService>());
}
