/*
 * A pooled pair of balloon columns with a prize between them. The node's own origin is the gap's
 * lower edge; StageManager places it, then sets the opening, the colours and the prize on each
 * use.
 */
namespace Zumi.Minigames.ZizereZumi;

/// <summary>Two columns of balloons, each with its origin at an edge of the gap.</summary>
public sealed class Obstacle : Component
{
    public const string Tag = "Balloons";

    public required Node Top { get; init; }

    public required Node Bottom { get; init; }

    public required Collectable Collectable { get; init; }

    [Template]
    public static Node Build()
    {
        var prize = new Collectable { Models = [RotatingCoin.Build().Scaled(1.3f), Model.Build("minigames/zizere-zumi/star").With(new RotatingCoin())] };
        var obstacle = new Obstacle { Top = Column("upper", 1), Bottom = Column("lower", -1), Collectable = prize };
        var holder = new Node("Collectable", prize, new SphereCollider { Radius = .8f, IsTrigger = true }, prize.Models[0], prize.Models[1]);
        return new Node("Obstacle", obstacle, obstacle.Top, obstacle.Bottom, holder);
    }

    /// <summary>
    /// Only the upper column moves, as the lower one stays at 0. An opening of 4 puts the upper
    /// edge at 4 and the prize at 2.
    /// </summary>
    public void SetVerticalOpening(float newSize)
    {
        Top.At(0, newSize, 0);
        Collectable.Node.At(0, newSize / 2, 0);
    }

    public void RandomizeBalloonsColor()
    {
        foreach (var balloons in Top.AllBelow<MeshRenderer>().Concat(Bottom.AllBelow<MeshRenderer>()))
        {
            balloons.Material.Color = Color.FromHsv(Rng.Value, .55f, 1);
        }
    }

    /// <summary>
    /// The sign of up points the column away from the gap. The capsule starts 1 unit in with a
    /// radius of .9, so its rounded end stops .1 short of the edge.
    /// </summary>
    private static Node Column(string model, int up) =>
        new("Column", Model.Build($"minigames/zizere-zumi/{model}"), new CapsuleCollider { From = new(0, up, 0), To = new(0, up * 30, 0), Radius = .9f, IsTrigger = true })
        {
            Tag = Tag,
        };
}
