using Zumi.Game.Characters.Tasks;
using Zumi.Game.Outside.Activities;
using Zumi.Game.Outside.Builders;
using Zumi.Game.Outside.Slots;
using Zumi.Game.Outside.Walking;

namespace Zumi.Game.Characters.Villagers;

/// <summary>
/// The village has one builder, and so one forewoman: she stands by the building that she is raising, or else by the one the
/// player called her to. Every other building with something to build shows a hammer that calls her there, and the pet to her.
/// </summary>
public sealed class OneForewoman : Component
{
    private readonly IWorldSlots slots = Services.Get<IWorldSlots>();
    private readonly ISlotBuilders builders = Services.Get<ISlotBuilders>();
    private readonly IOutsideActivitiesService activities = Services.Get<IOutsideActivitiesService>();
    private ForewomanNPC? present;

    /// <summary>Her place at each building, with the hammer shown there while she is away.</summary>
    public required IReadOnlyList<(ForewomanNPC Forewoman, Node Hammer)> Posts { get; init; }

    /// <summary>Where the player first looks, so that she starts where she can be seen.</summary>
    public required Node FirstView { get; init; }

    public ForewomanNPC? Present => present;

    /// <summary>Brings her to a building and the pet to her.</summary>
    public void Call(ForewomanNPC forewoman)
    {
        MoveTo(forewoman);
        forewoman.Node.Get<ZumiInteractionTarget>().CallZumi();
    }

    protected override void OnUpdate()
    {
        var working = Posts.Select(post => post.Forewoman).FirstOrDefault(IsHerJob);
        if (working is not null)
        {
            MoveTo(working);
        }
        else if (present is null)
        {
            MoveTo(Posts.Select(post => post.Forewoman).OrderBy(HasOffer).ThenBy(Distance).First());
        }

        var idle = !builders.IsBuilderWorking(SlotBuilderConfig.Architect);
        foreach (var (forewoman, hammer) in Posts)
        {
            hammer.Active = idle && forewoman != present && HasOffer(forewoman) == 0;
        }

        float Distance(ForewomanNPC forewoman) => Vector3.Distance(forewoman.Node.Position, FirstView.Position);
    }

    private void MoveTo(ForewomanNPC forewoman)
    {
        if (forewoman == present)
        {
            return;
        }

        present = forewoman;
        foreach (var (each, _) in Posts)
        {
            each.Node.Active = each == forewoman;
        }
    }

    private bool IsHerJob(ForewomanNPC forewoman)
    {
        var persistence = builders.Persistence;
        return persistence.GetWorldSlot(SlotBuilderConfig.Architect) == forewoman.SlotId
            || (persistence.GetWorldActivity(SlotBuilderConfig.Architect, out var activity, out _) && activity == forewoman.SlotId);
    }

    /// <summary>
    /// 0 where she has something to sell now, the building's next level (a free one comes by itself) or a variant of its
    /// activity within the pet's level; 1 elsewhere.
    /// </summary>
    private int HasOffer(ForewomanNPC forewoman)
    {
        if (!slots.IsSlotRegistered(forewoman.SlotId))
        {
            return 1;
        }

        var slot = slots.GetSlot(forewoman.SlotId);
        var level = slot.HasEnoughZumiLevelToUpgrade() && !slot.IsNextUpgradeFree();
        var variant = slot.IsUnlocked() && forewoman.ActivityId == forewoman.SlotId
            && activities.TryGetActivity(forewoman.ActivityId, out var activity) && HasEnoughZumiLevelToUnlockVariant.AnyWithinReach(activity);
        return level || variant ? 0 : 1;
    }
}
