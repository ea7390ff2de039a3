namespace Zumi.Game.Outside.Village;

/// <summary>The world outside the house. It is made of every <see cref="VillagePieceAttribute"/> in the game.</summary>
[Screen(Name, Bundle = Bundle)]
public sealed class VillageScene : SceneBuilder
{
    public const string Name = "OutsideScreen";
    public const string Bundle = "village";

    public override Node Build()
    {
        var village = new VillageSet();
        var pieces = Catalog.Methods<VillagePieceAttribute>()
            .OrderBy(piece => piece.Attribute.Order)
            .ThenBy(piece => $"{piece.Method.DeclaringType}.{piece.Method.Name}", StringComparer.Ordinal);
        foreach (var (method, _) in pieces)
        {
            method.CreateDelegate<Action<VillageSet>>()(village);
        }

        return village.Root;
    }
}
