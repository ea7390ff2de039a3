namespace Zumi.Game.Outside.Village;

/// <summary>The map of the village. Points are x and z on the ground.</summary>
[Config]
public sealed class VillageLayout
{
    public const string Address = $"{VillageScene.Bundle}/layout";

    /// <summary>The edge of the ground that can be walked on.</summary>
    public required Vector2[] Outline { get; init; }

    public required Dictionary<string, Vector2> Places { get; init; }

    /// <summary>Round trips over open ground.</summary>
    public required Dictionary<string, Vector2[]> Routes { get; init; }

    public required Prop[] Scenery { get; init; }

    /// <summary>By activity, then by the suffix of the position's id; measured from the activity's building.</summary>
    public required Dictionary<string, Dictionary<string, View>> Views { get; init; }

    /// <summary>Copies of a model, with the radius and height that they keep the pet out of.</summary>
    /// <param name="Varies">Each copy is turned and sized a little differently.</param>
    public sealed record Prop(Model Model, Vector2[] At, float Radius = 0, float Height = 0, bool Varies = false, string Animator = "");

    /// <summary>Where the pet stands, and from where it is filmed.</summary>
    public sealed record View(Vector3 Pet, Vector3 Camera = default, float Pitch = 0);
}
