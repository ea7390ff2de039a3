using Zumi.Game.Pet.Items;

namespace Zumi.Game.Characters.Service;

/// <summary>What one character can sell or give, each with its chance.</summary>
[Config]
public sealed class ExternalNPCProductsConfig : Asset
{
    public const string Bundle = "scriptable-obj/npc/products";

    public required List<ExternalNPCProduct> ProductsList { get; init; }
}

/// <summary>A few items sold or given together. The coins and experience ids cannot be sold: give them with a graph's task.</summary>
public sealed record ExternalNPCProduct(float Weight, List<ItemAmount> Items);
