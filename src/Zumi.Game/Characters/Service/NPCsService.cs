/*
 * Builds the timers store and the products service on one database provider and loads both through
 * Init, whose task completes when both loads have ended and fails if either fails; read neither
 * before that.
 */
using Zumi.Game.Care.Wardrobe;
using Zumi.Game.Pet.Items;
using Zumi.Game.Progression.Levels;

namespace Zumi.Game.Characters.Service;

/// <inheritdoc cref="INPCsService"/>
public sealed class NPCsService(
    IDatabaseProvider databaseProvider, ExperienceProgression experienceProgression, Inventory inventory, ZumiCustomization customization) : INPCsService
{
    public INPCTimersPersistence TimersPersistence { get; } = new NPCTimersPersistence(databaseProvider);

    public INPCProductsService Products { get; } = new NPCProductsService(databaseProvider, experienceProgression, inventory, customization);

    /// <summary>The two tables are read side by side: neither needs the other.</summary>
    public Task Init() => Task.WhenAll(TimersPersistence.Init(), Products.Init());
}
