namespace Zumi.Game.Outside.Village;

/// <summary>Marks a static method that takes the <see cref="VillageSet"/> and adds a feature to it.</summary>
/// <param name="order">Lower goes first. The village's own pieces are below -50.</param>
[AttributeUsage(AttributeTargets.Method)]
public sealed class VillagePieceAttribute(int order = 0) : Attribute
{
    public int Order { get; } = order;
}
