using Zumi.Game.Characters.Graphs;
using Zumi.Game.Outside.Activities;
using Zumi.Game.Outside.Builders;
using Zumi.Game.Outside.Slots;

namespace Zumi.Game.Characters;

/// <summary>
/// The builder who stands by a slot and sells its next level. Her graph waits until both her slot and her activity are live,
/// then is built once.
/// </summary>
public sealed class ForewomanNPC : ExternalNPC
{
    private readonly IWorldSlots worldSlots = Services.Get<IWorldSlots>();
    private readonly IOutsideActivitiesService outsideActivities = Services.Get<IOutsideActivitiesService>();
    private bool isSlotRegistered;
    private bool isActivityRegistered;

    public required string SlotId { get; init; }

    /// <summary>Her building's activity; a building without one, such as a generator, borrows another's (see <see cref="ActivityFor"/>).</summary>
    public required string ActivityId { get; init; }

    public override IReadOnlyList<string> GraphInputs => [.. base.GraphInputs, "worldSlot", "outsideActivity", "slotBuilderConfig"];

    /// <summary>
    /// The activity that a slot's forewoman waits for: the slot's own, or else one without variants, so that she never offers
    /// another building's variants. Every activity is live while the village is, built or not, so every slot has her.
    /// </summary>
    public static string ActivityFor(string slotId, IReadOnlyList<ActivityConfig> activities)
    {
        var own = activities.FirstOrDefault(activity => activity.ActivityId == slotId);
        var borrowed = own ?? activities.FirstOrDefault(activity => activity.VariantInfos.Length == 0) ?? activities.FirstOrDefault();
        return borrowed?.ActivityId ?? throw new InvalidOperationException($"No activity for the forewoman of {slotId}.");
    }

    protected override void OnDisabled()
    {
        worldSlots.OnSlotRegistered -= OnSlotRegistered;
        outsideActivities.OnActivityRegistered -= OnActivityRegistered;
        (isSlotRegistered, isActivityRegistered) = (false, false);
        base.OnDisabled();
    }

    protected override void CreateBehaviourGraphAndRun()
    {
        isSlotRegistered = worldSlots.IsSlotRegistered(SlotId);
        if (!isSlotRegistered)
        {
            worldSlots.OnSlotRegistered += OnSlotRegistered;
        }

        isActivityRegistered = outsideActivities.IsActivityRegistered(ActivityId);
        if (!isActivityRegistered)
        {
            outsideActivities.OnActivityRegistered += OnActivityRegistered;
        }

        TryRun();
    }

    protected override ExtraData CreateExtraData()
    {
        var data = base.CreateExtraData();
        data["worldSlot"] = worldSlots.GetSlot(SlotId);
        data["outsideActivity"] = outsideActivities.GetActivity(ActivityId);
        data["slotBuilderConfig"] = BundleResources.LoadAsset<SlotBuilderConfig>(SlotBuilderConfig.Bundle, SlotBuilderConfig.Architect);
        return data;
    }

    private void TryRun()
    {
        if (isSlotRegistered && isActivityRegistered)
        {
            base.CreateBehaviourGraphAndRun();
        }
    }

    private void OnSlotRegistered(string slotId)
    {
        if (slotId == SlotId)
        {
            worldSlots.OnSlotRegistered -= OnSlotRegistered;
            isSlotRegistered = true;
            TryRun();
        }
    }

    private void OnActivityRegistered(string activityId)
    {
        if (activityId == ActivityId)
        {
            outsideActivities.OnActivityRegistered -= OnActivityRegistered;
            isActivityRegistered = true;
            TryRun();
        }
    }
}
