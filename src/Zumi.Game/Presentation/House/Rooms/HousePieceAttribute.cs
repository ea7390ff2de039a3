namespace Zumi.Game.Presentation.House.Rooms;

/// <summary>Marks a static method that takes the <see cref="HouseSet"/> and adds a feature to it.</summary>
/// <param name="order">Lower goes first: it lies further back on the HUD and hears of a context change sooner.</param>
[AttributeUsage(AttributeTargets.Method)]
public sealed class HousePieceAttribute(int order = 0) : Attribute
{
    public int Order { get; } = order;
}
