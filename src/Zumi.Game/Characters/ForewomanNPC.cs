using Zumi.Game.Characters.Graphs;
using Zumi.Game.Outside.Builders;
using Zumi.Game.Outside.Slots;

namespace Zumi.Game.Characters;

/// <summary>The builder who stands by a slot and sells its next level. Her graph waits for the slot to be on show.</summary>
public sealed class ForewomanNPC : ExternalNPC
{
    private readonly IWorldSlots worldSlots = Services.Get<IWorldSlots>();
    private bool isSlotRegistered;

    public required string SlotId { get; init; }

    public override IReadOnlyList<string> GraphInputs => [.. base.GraphInputs, "worldSlot", "slotBuilderConfig"];

    protected override void OnDisabled()
    {
        worldSlots.OnSlotRegistered -= OnSlotRegistered;
        isSlotRegistered = false;
        base.OnDisabled();
    }

    protected override void CreateBehaviourGraphAndRun()
    {
        isSlotRegistered = worldSlots.IsSlotRegistered(SlotId);
        if (isSlotRegistered)
        {
            base.CreateBehaviourGraphAndRun();
        }
        else
        {
            worldSlots.OnSlotRegistered += OnSlotRegistered;
        }
    }

    protected override ExtraData CreateExtraData()
    {
        var data = base.CreateExtraData();
        data["worldSlot"] = worldSlots.GetSlot(SlotId);
        data["slotBuilderConfig"] = BundleResources.LoadAsset<SlotBuilderConfig>(SlotBuilderConfig.Bundle, SlotBuilderConfig.Architect);
        return data;
    }

    private void OnSlotRegistered(string slotId)
    {
        if (slotId == SlotId)
        {
            worldSlots.OnSlotRegistered -= OnSlotRegistered;
            base.CreateBehaviourGraphAndRun();
        }
    }
}
