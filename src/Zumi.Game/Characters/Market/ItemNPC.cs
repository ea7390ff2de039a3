using Zumi.Game.Characters.Graphs;
using Zumi.Game.Characters.Service;

namespace Zumi.Game.Characters.Market;

/// <summary>A character whose graph may sell or give what its products list holds.</summary>
public sealed class ItemNPC : ExternalNPC
{
    public required ExternalNPCProductsConfig ItemsConfig { get; init; }

    public override IReadOnlyList<string> GraphInputs => [.. base.GraphInputs, "itemsConfig"];

    protected override ExtraData CreateExtraData()
    {
        var data = base.CreateExtraData();
        data["itemsConfig"] = ItemsConfig;
        return data;
    }
}
