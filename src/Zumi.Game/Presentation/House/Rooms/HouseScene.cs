/*
 * Builds the house by running each marked static method, lowest order first, on one shared
 * HouseSet, whose root becomes the scene.
 */
namespace Zumi.Game.Presentation.House.Rooms;

/// <summary>The pet's home. It is made of every <see cref="HousePieceAttribute"/> in the game.</summary>
[Screen(Name, IsRoot = true)]
public sealed class HouseScene : SceneBuilder
{
    public const string Name = "HouseScreen";

    public override Node Build()
    {
        var house = new HouseSet();
        // Equal orders are settled by ordinal type and method name, so the pieces do not depend on
        // discovery order.
        var pieces = Catalog.Methods<HousePieceAttribute>()
            .OrderBy(piece => piece.Attribute.Order)
            .ThenBy(piece => $"{piece.Method.DeclaringType}.{piece.Method.Name}", StringComparer.Ordinal);
        foreach (var (method, _) in pieces)
        {
            method.CreateDelegate<Action<HouseSet>>()(house);
        }

        return house.Root;
    }
}
