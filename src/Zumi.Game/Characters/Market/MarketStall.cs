using Zumi.Game.Characters.Service;

namespace Zumi.Game.Characters.Market;

/// <summary>A stall of the market square and the seller who keeps it.</summary>
[Config]
public sealed class MarketStall : Asset
{
    public const string Bundle = "characters";

    public required ExternalNPCData Npc { get; init; }
    public required ExternalNPCProductsConfig Products { get; init; }

    public required string Model { get; init; }

    /// <summary>What the seller says when the pet comes near.</summary>
    [SoundName]
    public required string Voice { get; init; }

    /// <summary>What floats over the seller while it has something to sell.</summary>
    public required string BadgeIcon { get; init; }

    /// <summary>Where the seller waits in front of its stall, and then strolls: x and z of the map.</summary>
    public required List<Vector2> Route { get; init; }
}
