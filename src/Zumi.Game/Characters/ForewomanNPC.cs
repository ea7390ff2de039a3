using Zumi.Game.Characters.Balloons;
using Zumi.Game.Characters.Graphs;
using Zumi.Game.Outside.Builders;
using Zumi.Game.Outside.Slots;
using Zumi.Game.Outside.Village;

namespace Zumi.Game.Characters;

/// <summary>The builder who stands by a slot and sells its next level.</summary>
public sealed class ForewomanNPC : ExternalNPC
{
    private readonly IWorldSlots worldSlots = Services.Get<IWorldSlots>();

    public required string SlotId { get; init; }

    protected override bool IsReady => worldSlots.IsSlotRegistered(SlotId);

    [VillagePiece]
    public static void InTheVillage(VillageSet village)
    {
        var data = BundleResources.LoadAsset<ExternalNPCData>(ExternalNPCData.Bundle, "forewoman")!;
        foreach (var slot in Services.Get<IWorldSlots>().GetAllSlotConfigs())
        {
            var place = village.Place(slot.SlotId + "Forewoman").With(
                Model.Build("outside/forewoman").Named("Figure"),
                new Animator("characters/standing"),
                VillageSet.Sign(BalloonTemplates.All(data.NpcNameKey, out var switcher).Pinned(Anchor.Center)).At(0, 2.5f, 0)
                    .Change<Canvas>(canvas => canvas.SortingOrder++),
                new ForewomanNPC { ExternalNpcData = data, BalloonSwitcher = switcher, Pet = village.Pet, SlotId = slot.SlotId });
            village.Destination(place, new SphereCollider { Radius = 1.1f, Center = new Vector3(0, 1, 0) }, stopTarget: place, distanceToStop: 2);
        }
    }

    protected override ExtraData CreateExtraData()
    {
        var data = base.CreateExtraData();
        data["worldSlot"] = worldSlots.GetSlot(SlotId);
        data["slotBuilderConfig"] = BundleResources.LoadAsset<SlotBuilderConfig>(SlotBuilderConfig.Bundle, SlotBuilderConfig.Architect);
        return data;
    }
}
