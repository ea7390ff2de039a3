namespace Zumi.Minigames.Downhill.Course;

/// <summary>Something on a tile that is too tall to jump onto: the cube's look ahead meets it and the jump is refused.</summary>
public sealed class ObstacleController : Component
{
    /// <summary>Taller than the look ahead, which runs a little above the next tile's top plus the drop of one path.</summary>
    public const float Height = 2.6f;

    /// <summary>The model that it was made from; the pool hands out the same kind again.</summary>
    public required string PoolName { get; init; }

    public required Node Home { get; init; }

    public static Node Build(string model, Node home) => new(
        "Obstacle",
        new ObstacleController { PoolName = model, Home = home },
        new BoxCollider { Size = new Vector3(1.3f, Height, 1.3f), Center = new Vector3(0, Height / 2, 0) },
        Model.Build(model));

    public void Deactivate()
    {
        Node.SetParent(Home);
        Node.LocalScale = Vector3.One;
        Node.Active = false;
    }
}
