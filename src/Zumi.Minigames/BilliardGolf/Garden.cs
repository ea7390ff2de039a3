/*
 * Builds one scenery node for both building places: a textured lawn, and a prop with a shadow at
 * each of the fixed spots. Kind, turn and size follow from a spot's index, so they are the same in
 * each build; the picker is given all the props and the number to enable.
 */
namespace Zumi.Minigames.BilliardGolf;

/// <summary>The sunny lawn that the tables stand on, with flowers, pebbles and toys strewn round both places where levels are built.</summary>
public static class Garden
{
    private const int PropsKept = 24;
    private const float LawnSize = 90;

    private static readonly string[] Props = ["flower", "tulip", "pebble", "mushroom", "brick", "bush"];

    /// <summary>
    /// Each pair is x and z on the ground; the height comes from Build.
    /// </summary>
    private static readonly Vector2[] Spots =
    [
        new(-7.2f, -6), new(-7.8f, -1.5f), new(-6.9f, 3.5f), new(-7.5f, 8), new(-6.6f, 11.5f), new(-8.4f, 5.8f),
        new(6.8f, -6.5f), new(7.4f, -2), new(6.6f, 2.4f), new(7.6f, 6.6f), new(6.9f, 10.8f),
        new(10, -4), new(10.3f, 1.4f), new(9.6f, 5), new(10.1f, 9.4f), new(12.6f, -7), new(13.2f, -1), new(12.8f, 3.8f), new(13.4f, 8.6f),
        new(26.8f, -5.6f), new(27.4f, -1), new(26.6f, 4), new(27.5f, 8.2f), new(26.9f, 11.6f), new(28.3f, 1.8f),
        new(3.4f, 11), new(23.2f, 10.5f), new(-2.6f, -9.6f), new(2.8f, -9.9f), new(17.5f, -9.8f), new(22.6f, -9.7f),
    ];

    public static Node Build(float groundHeight)
    {
        // A solid plane draws faster than a tiled sprite, which is blended.
        var tiles = Content.Load<Sprite>($"{GolfPieces.Bundle}/lawn");
        // The tiling is the lawn's width over the sprite's, used for both axes: a sprite 3 units
        // wide repeats 30 times each way.
        var lawn = new MeshRenderer
        {
            Mesh = Meshes.Plane(LawnSize, LawnSize),
            SharedMaterial = new Material { Color = GolfColors.Lawn, Texture = tiles.Texture, Tiling = Vector2.One * (LawnSize / tiles.Size.X) },
        };
        var props = new List<Node>();
        for (int i = 0; i < Spots.Length; i++)
        {
            // Spot 8, for example, gets a pebble (8 % 6 = 2), turned 16 degrees (376 % 360) and
            // scaled 1.7.
            var spot = Spots[i];
            var prop = Model.Build($"{GolfPieces.Bundle}/{Props[i % Props.Length]}")
                .At(spot.X, groundHeight, spot.Y).Turned(0, i * 47 % 360, 0).Scaled(1.2f + (i % 3 * .25f));
            props.Add(prop.With(new BlobShadow { Radius = .5f }));
        }

        // The lawn's middle, x = 10, lies halfway between levels set 20 apart.
        return new Node("Garden", new RandomObjectPicker { Objects = props, QuantityToEnable = PropsKept })
            .With(new Node("Lawn", lawn).At(10, groundHeight, 4))
            .With([.. props]);
    }
}
